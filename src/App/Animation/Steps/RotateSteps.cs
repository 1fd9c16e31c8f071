/*
 * Turns a node to given angles, punches its rotation or shakes it, with tweens made by the node
 * itself. CreateAnimation in the base adds loops and ease to what Create returns. The start angles
 * matter only to a reset, so a rotation meant to begin there needs one first.
 */
using CountingHouse.App.Animation.Sequences;

namespace CountingHouse.App.Animation.Steps;

public sealed record RotateAnimationConfig(
    float Duration,
    Vector3 StartRotation,
    Vector3 EndRotation,
    RotateMode RotateMode
) : AbstractAnimationConfig;

public sealed record RotateAnimationTween : AbstractAnimationTween<Node, RotateAnimationConfig>
{
    public override void ResetAnimation() => Target.LocalEulerAngles = Values.StartRotation;

    /// <summary>
    /// StartRotation is not passed on; the tween gets only where to end, how long to take and the
    /// mode.
    /// </summary>
    protected override Tween Create() => Target.TweenRotation(Values.EndRotation, Values.Duration, Values.RotateMode);
}

public sealed record PunchRotationAnimationConfig(Vector3 PunchRotation, float Duration, int Vibrato, float Elasticity)
    : AbstractAnimationConfig;

public sealed record PunchRotateAnimationTween : AbstractAnimationTween<Node, PunchRotationAnimationConfig>
{
    /// <summary>
    /// The rest pose is taken to be no rotation, so a node with a tilt of its own loses it here.
    /// </summary>
    public override void ResetAnimation() => Target.LocalRotation = Quaternion.Identity;

    protected override Tween Create() =>
        Target.PunchRotation(Values.PunchRotation, Values.Duration, Values.Vibrato, Values.Elasticity);
}

public sealed record ShakeRotateAnimationConfig(Vector3 ShakeStrength, float Duration, int Vibrato, float Randomness)
    : AbstractAnimationConfig;

public sealed record ShakeRotateAnimationTween : AbstractCustomAnimationTween<Node, ShakeRotateAnimationConfig>
{
    public override int Id => 2;
    public override string DisplayName => "Shake Rotate";

    /// <summary>
    /// Sets the same rest pose as the punch, whatever the strength.
    /// </summary>
    public override void ResetAnimation() => Target.LocalRotation = Quaternion.Identity;

    protected override Tween Create() =>
        Target.ShakeRotation(Values.ShakeStrength, Values.Duration, Values.Vibrato, Values.Randomness);
}
