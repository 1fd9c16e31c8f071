namespace CountingHouse.App.Animation.Transitions;

/// <summary>
/// Flies the content from one marker to another. Unlike the other transitions it follows the game's time scale, and
/// its tween is not linked to its node: it plays to its end, callback included, whatever becomes of the node.
/// </summary>
public sealed class ScaleMovePanelTransitionComponent(
    WidgetGroup canvasGroup,
    Widget contentContainer,
    Widget startPoint,
    Widget endPoint
) : TweenPanelTransitionComponent
{
    private const float PauseSeconds = 0.1f;

    public Vector3 StartScale { get; init; }
    public Vector3 EndScale { get; init; } = Vector3.One;
    public float StartAlpha { get; init; }
    public float EndAlpha { get; init; } = 1;
    public float FadeDuration { get; init; } = 0.2f;
    public float ScaleMoveDuration { get; init; } = 0.3f;
    public bool ResetAfterCallback { get; init; }

    protected override Tween Link(Tween tween) => tween;

    public override void Reset()
    {
        contentContainer.AnchoredPosition = startPoint.AnchoredPosition;
        contentContainer.LocalScale = StartScale;
        canvasGroup.Alpha = StartAlpha;
    }

    protected override Tween CreateTween(Action ended)
    {
        // Where the end marker stands now is where every later play ends, as the tween is kept and restarted.
        endPoint.RebuildLayout();
        var end = endPoint.Position;
        var sequence = new Sequence()
            .Wait(PauseSeconds)
            .Call(Reset)
            .Append(canvasGroup.TweenAlpha(EndAlpha, FadeDuration))
            .Join(Tween.To(() => contentContainer.Position, Move, end, ScaleMoveDuration))
            .Join(contentContainer.TweenScale(EndScale, ScaleMoveDuration))
            .Call(ended);
        return ResetAfterCallback ? sequence.Wait(PauseSeconds).Call(Reset) : sequence;
    }

    private void Move(Vector3 position) => contentContainer.Position = position;
}
