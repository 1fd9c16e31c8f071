using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Transitions;

public sealed class OverlayTransitionView : Component
{
    private readonly Image _cover = new() { Color = Color.Clear, RaycastTarget = true };

    // The fade lets every tap through unless it is asked to hold them.
    private readonly WidgetGroup _group = new() { BlocksRaycasts = false };

    /// <summary>1 when clear, 0 when black.</summary>
    public float Progress
    {
        get => 1 - _cover.Color.A;
        private set => _cover.Color = Color.Black.WithAlpha(1 - value);
    }

    /// <summary>
    /// Whether the cover takes the taps meant for what lies under it. It holds no control of its own, so taking the
    /// taps is all that being interactable could change.
    /// </summary>
    public bool BlockInput
    {
        set => _group.BlocksRaycasts = value;
    }

    public static OverlayTransitionView Template()
    {
        var view = new OverlayTransitionView();
        return ScreenLayer(Layers.OverlayFade, Backdrop(view._cover)).With(view._group).AddComponent(view);
    }

    public void ResetView() => Progress = 1;

    public Tween CreateFadeToBlackTween(float seconds) => CreateFade(1, 0, seconds);

    public Tween CreateFadeToTransparentTween(float seconds) => CreateFade(0, 1, seconds);

    private Tween CreateFade(float from, float to, float seconds) =>
        Tween
            .Between(from, to, seconds, progress => Progress = progress)
            .Eased(Ease.Linear)
            .Paused()
            .Reusable()
            .LinkedTo(Node);
}
