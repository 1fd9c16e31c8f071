/*
 * Maps each kind of animation step to the class that carries it out, to a blank instance of that
 * class and to a name. Built-in kinds are resolved here, and any other number is passed to the
 * current CustomAnimationResolver, so callers can treat both alike.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Animation.Steps;

namespace CountingHouse.App.Animation.Sequences;

/// <summary>The built-in kinds of step. Any other number belongs to <see cref="CustomAnimationResolver"/>.</summary>
public enum AnimationType
{
    /// <summary>
    /// Keep new numbers below CustomAnimationStartId, where the custom ones begin, and give each
    /// new member its own arm in GetAnimationTweenType; without one it goes to the resolver, which
    /// does not know it.
    /// </summary>
    Interval = 0,
    SceneReference = 10,
    ResetAnimation = 11,
    ToggleSceneObject = 20,
    PlayParticleEffect = 30,
    InvokeCallback = 40,
    FadeGraphic = 100,
    FadeCanvasGroup = 101,
    Rotate = 110,
    PunchRotate = 111,
    Scale = 120,
    PunchScale = 121,
    MoveAnchorPosition = 130,
}

public static class AnimationTypeExtensions
{
    /// <summary>
    /// The attribute tells the trimmer to keep the public parameterless constructors, which
    /// GetAnimationTween reaches only through Activator. A step class without one would fail there
    /// at run time.
    /// </summary>
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
    public static Type GetAnimationTweenType(this AnimationType type) =>
        type switch
        {
            AnimationType.ResetAnimation => typeof(ResetAnimationTween),
            AnimationType.Interval => typeof(IntervalAnimationTween),
            AnimationType.SceneReference => typeof(SceneReferenceAnimationTween),
            AnimationType.ToggleSceneObject => typeof(ToggleSceneObjectAnimationTween),
            AnimationType.PlayParticleEffect => typeof(PlayParticleEffectAnimationTween),
            AnimationType.InvokeCallback => typeof(InvokeCallbackAnimationTween),
            AnimationType.FadeGraphic => typeof(FadeGraphicAnimationTween),
            AnimationType.FadeCanvasGroup => typeof(FadeCanvasGroupAnimationTween),
            AnimationType.Rotate => typeof(RotateAnimationTween),
            AnimationType.PunchRotate => typeof(PunchRotateAnimationTween),
            AnimationType.Scale => typeof(ScaleAnimationTween),
            AnimationType.PunchScale => typeof(PunchScaleAnimationTween),
            AnimationType.MoveAnchorPosition => typeof(MoveAnchorPositionAnimationTween),
            _ => CustomAnimationResolver.Current.GetCustomAnimationTweenType((int)type),
        };

    /// <summary>A blank step of the kind, whose target and values are still to be given.</summary>
    public static IAnimationTween GetAnimationTween(this AnimationType type) =>
        (IAnimationTween)Activator.CreateInstance(type.GetAnimationTweenType())!;

    /// <summary>
    /// Enum.GetName gives null for a number that is not a member, such as 1,000,002, and the
    /// resolver's display name takes over.
    /// </summary>
    public static string GetAnimationTypeName(this AnimationType type) =>
        Enum.GetName(type) ?? CustomAnimationResolver.Current.GetCustomAnimationDisplayName((int)type);
}
