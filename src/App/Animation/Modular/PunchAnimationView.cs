/*
 * Punches a node's scale after a delay, starting from a scale of one.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed class PunchAnimationView(Node target, PunchChangeTextAnimationConfig config)
    : AbstractAnimationView,
        IEditorTransformAnimationView
{
    /// <summary>
    /// Call it before CreateTween: a sequence already built goes on punching the old node, while
    /// its reset acts on the new one.
    /// </summary>
    public void SetTarget(Node newTarget) => target = newTarget;

    public override void ResetAnimation() => target.LocalScale = Vector3.One;

    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence
            .Wait(config.InitialDelay)
            .Append(target.PunchScale(config.PunchScale, config.Duration, config.Vibrato, config.Elasticity));
}
