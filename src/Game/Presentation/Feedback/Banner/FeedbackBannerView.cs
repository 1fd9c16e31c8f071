/*
 * Shows a short text that pops in, stays for a second and shrinks away. Template lays out the
 * panel on the banner layer; Show sets the text and restarts one sequence, which it builds on
 * first use.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Banner;

public sealed class FeedbackBannerView : Component
{
    private const float DurationSeconds = 0.1f;
    private const float TimeoutSeconds = 1;
    private const float MinScale = 0.4f;

    private readonly Label _text = new();
    /// <summary>
    /// Starts inactive and at the scale the sequence grows from, so nothing shows before the first
    /// text.
    /// </summary>
    private readonly Widget _panel = new("Banner") { LocalScale = new Vector3(MinScale), IsActive = false };
    private Tween? _bannerTween;

    public static FeedbackBannerView Template()
    {
        var view = new FeedbackBannerView();
        var card = Pieces.Banner(view._text);

        // The banner answers a tap, and must not swallow the next one.
        view._panel.With(new WidgetGroup { BlocksRaycasts = false });
        return ScreenLayer(Layers.Banner, Slot(view._panel, card).Docked(Pin.Center, margin: 2 * Margin, y: 160))
            .AddComponent(view);
    }

    /// <summary>Replaces any text that is showing, and starts its time over.</summary>
    public void Show(string text)
    {
        _text.Text = text;
        // Built once and kept: 0.1 seconds in, 1 of waiting and 0.1 out. A call 0.5 seconds in
        // rewinds it, and the new text gets the full 1.2.
        _bannerTween ??= new Sequence()
            .Call(() => _panel.IsActive = true)
            .Append(_panel.TweenScale(1, DurationSeconds).Eased(Ease.OutBack))
            .Wait(TimeoutSeconds)
            .Append(_panel.TweenScale(MinScale, DurationSeconds).Eased(Ease.InQuad))
            .Call(() => _panel.IsActive = false)
            .LinkedTo(Node)
            .Reusable();
        _bannerTween.Restart();
    }
}
