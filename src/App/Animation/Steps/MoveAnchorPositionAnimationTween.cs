/*
 * Moves a widget between the anchored positions of two marker widgets; the configuration holds
 * only the duration and ease.
 */
namespace CountingHouse.App.Animation.Steps;

public sealed record MoveAnchorPositionAnimationConfig(float Duration) : AbstractAnimationConfig;

public sealed record MoveAnchorPositionAnimationTween
    : AbstractAnimationTween<Widget, MoveAnchorPositionAnimationConfig>
{
    public required Widget StartPosition { get; init; }
    public required Widget EndPosition { get; init; }

    public override void ResetAnimation() => Target.AnchoredPosition = StartPosition.AnchoredPosition;

    protected override Tween Create()
    {
        // Both positions are read once, so a marker moved later does not bend a tween already
        // created. A reset reads the start marker afresh.
        var (start, end) = (StartPosition.AnchoredPosition, EndPosition.AnchoredPosition);
        return Tween.Between(
            0,
            1,
            Values.Duration,
            t => Target.AnchoredPosition = Vector2.Lerp(start, end, Math.Clamp(t, 0, 1))
        );
    }
}
