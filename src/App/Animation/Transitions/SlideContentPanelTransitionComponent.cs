/*
 * Opens a panel by sliding its content between two anchored positions while its group fades. The
 * base class keeps the tween for later plays and calls Reset on each one, which puts back the
 * start position and alpha.
 */
namespace CountingHouse.App.Animation.Transitions;

/// <summary>The positions are anchored ones, so they hold at any window size.</summary>
public sealed class SlideContentPanelTransitionComponent(Widget contentContainer, WidgetGroup canvasGroup)
    : TweenPanelTransitionComponent
{
    /// <summary>
    /// Both positions are zero unless set, and then the content only fades.
    /// </summary>
    public Vector2 StartPosition { get; init; }
    public Vector2 EndPosition { get; init; }
    public Ease MoveEase { get; init; } = Ease.OutCubic;
    public float StartAlpha { get; init; }
    public float EndAlpha { get; init; } = 1;
    public Ease AlphaEase { get; init; } = Easing.Default;
    public float TweenDuration { get; init; } = 0.2f;
    public float TweenEndCallBackDelay { get; init; }

    public override void Reset()
    {
        contentContainer.AnchoredPosition = StartPosition;
        canvasGroup.Alpha = StartAlpha;
    }

    /// <summary>
    /// The slide and the fade run side by side for TweenDuration; the delay and then the callback
    /// come after both.
    /// </summary>
    protected override Tween CreateTween(Action ended) =>
        new Sequence()
            .Append(contentContainer.TweenAnchoredPosition(EndPosition, TweenDuration).Eased(MoveEase))
            .Join(canvasGroup.TweenAlpha(EndAlpha, TweenDuration).Eased(AlphaEase))
            .Wait(TweenEndCallBackDelay)
            .Call(ended)
            .Unscaled();
}
