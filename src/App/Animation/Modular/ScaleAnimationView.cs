/*
 * Scales a node evenly from one size to another with a chosen ease.
 */
namespace CountingHouse.App.Animation.Modular;

public sealed record ScaleAnimationConfig(
    float Duration,
    float ScaleStart,
    float ScaleEnd,
    Ease ScaleEase = Easing.Default
);

public sealed class ScaleAnimationView(Node target, ScaleAnimationConfig config)
    : AbstractAnimationView,
        IEditorTransformAnimationView
{
    /// <summary>
    /// Set the target before building, since the tween binds to the node of that moment.
    /// </summary>
    public void SetTarget(Node newTarget) => target = newTarget;

    public override void ResetAnimation() => target.LocalScale = new Vector3(config.ScaleStart);

    /// <summary>
    /// Names only the end scale; the start comes from the reset that opens the sequence.
    /// </summary>
    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence.Append(target.TweenScale(config.ScaleEnd, config.Duration).Eased(config.ScaleEase));
}
