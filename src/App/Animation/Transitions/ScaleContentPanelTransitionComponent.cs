/*
 * Opens a panel by scaling its content while fading its group. The base class builds the tween
 * once and calls Reset on every play, so the start values show before the tween first moves.
 */
namespace CountingHouse.App.Animation.Transitions;

public sealed class ScaleContentPanelTransitionComponent(Node contentContainer, WidgetGroup canvasGroup)
    : TweenPanelTransitionComponent
{
    public float StartAlpha { get; init; }
    public float EndAlpha { get; init; } = 1;
    public Ease AlphaEase { get; init; } = Easing.Default;
    public float StartScale { get; init; } = 0.85f;
    public float EndScale { get; init; } = 1;
    public Ease ScaleEase { get; init; } = Ease.OutBack;
    public float ScaleDuration { get; init; } = 0.2f;
    public float TweenEndCallBackDelay { get; init; }

    public override void Reset()
    {
        contentContainer.LocalScale = new Vector3(StartScale);
        canvasGroup.Alpha = StartAlpha;
    }

    /// <summary>
    /// Scale and fade share one duration and end together; the callback follows after the delay, at
    /// once when it is 0. OutBack carries the scale past EndScale before it settles.
    /// </summary>
    protected override Tween CreateTween(Action ended) =>
        new Sequence()
            .Append(contentContainer.TweenScale(EndScale, ScaleDuration).Eased(ScaleEase))
            .Join(canvasGroup.TweenAlpha(EndAlpha, ScaleDuration).Eased(AlphaEase))
            .Wait(TweenEndCallBackDelay)
            .Call(ended)
            .Unscaled();
}
