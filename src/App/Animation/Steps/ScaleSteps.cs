/*
 * Scales a node to a size or punches its scale. The plain step's start scale is applied by a reset
 * alone, and the punch resets to one.
 */
namespace CountingHouse.App.Animation.Steps;

public sealed record ScaleAnimationConfig(float Duration, float StartScale, float EndScale) : AbstractAnimationConfig;

public sealed record ScaleAnimationTween : AbstractAnimationTween<Node, ScaleAnimationConfig>
{
    /// <summary>
    /// One number fills all three axes, so a node scaled unevenly becomes uniform.
    /// </summary>
    public override void ResetAnimation() => Target.LocalScale = new Vector3(Values.StartScale);

    protected override Tween Create() => Target.TweenScale(Values.EndScale, Values.Duration);
}

public sealed record PunchScaleAnimationConfig(float PunchScale, float Duration, int Vibrato, float Elasticity)
    : AbstractAnimationConfig;

public sealed record PunchScaleAnimationTween : AbstractAnimationTween<Node, PunchScaleAnimationConfig>
{
    public override void ResetAnimation() => Target.LocalScale = Vector3.One;

    protected override Tween Create() =>
        Target.PunchScale(Values.PunchScale, Values.Duration, Values.Vibrato, Values.Elasticity);
}
