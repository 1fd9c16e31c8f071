/*
 * A navy cover over the screen whose alpha is driven by fades that start paused and can be
 * replayed. Template places the cover in the interface fade layer, and ResetView puts it back to
 * clear with raycasts let through.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.Transitions;

/// <summary>A cover over the business panels, behind which the backdrop changes.</summary>
public sealed class UITransitionView : Component
{
    private readonly Image _cover = new() { Color = Color.Clear };
    private readonly WidgetGroup _group = new() { BlocksRaycasts = false };

    /// <summary>0 when clear, 1 when opaque.</summary>
    public float Alpha
    {
        get => _cover.Color.A;
        private set => _cover.Color = Tone.Navy.Color.WithAlpha(value);
    }

    public bool BlockInput
    {
        set => _group.BlocksRaycasts = value;
    }

    public static UITransitionView Template()
    {
        var view = new UITransitionView();
        return ScreenLayer(Layers.InterfaceFade, Theme.Pieces.Backdrop(view._cover))
            .With(view._group)
            .AddComponent(view);
    }

    public void ResetView()
    {
        Alpha = 0;
        BlockInput = false;
    }

    /// <summary>
    /// The start is derived as 1 - to, so a fade to 1 runs from 0 and a fade to 0 runs from 1,
    /// whatever Alpha is at the time.
    /// </summary>
    public Tween CreateFade(float to, float seconds) =>
        Tween
            .Between(1 - to, to, seconds, alpha => Alpha = alpha)
            .Eased(Ease.Linear)
            .Paused()
            .Reusable()
            .LinkedTo(Node);
}
