using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.App.Animation.Sequences;

/// <summary>One step of an <see cref="AnimationView"/>.</summary>
public interface IAnimationTween
{
    Tween CreateAnimation();

    /// <summary>Puts the target into the step's start state at once.</summary>
    void ResetAnimation();

    IAnimationTween Copy();
}

// Kinds are made blank from their type.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
public interface ICustomAnimationTween : IAnimationTween
{
    int Id { get; }
    string DisplayName { get; }
}
