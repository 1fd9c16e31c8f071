using CountingHouse.App.Diagnostics;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Services.SignIn;

namespace CountingHouse.Game.Theme;

/// <summary>What a debug build writes over the game, kept off everything a player works with.</summary>
public static class Readouts
{
    private const float Margin = 2;
    private const float FpsLineHeight = 10;
    private const float SignInLineHeight = 14;
    private const float SignInLineTop = 70;

    /// <summary>Small, in the bottom-left corner under the navigation bar.</summary>
    public static FpsProfilerView FpsCounter()
    {
        var label = new Label { Alignment = TextAlignment.Left };
        (TextStyle.Small with { Size = FpsLineHeight, Color = Palette.Green.Lighter(0.35f) }).ApplyTo(label);
        var line = new Widget
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.UnitX,
            Pivot = Vector2.Zero,
            AnchoredPosition = new(Margin, Margin),
            SizeDelta = new(-2 * Margin, FpsLineHeight),
        };
        return new Widget("FPS")
            .With(new CanvasLayer(int.MaxValue))
            .Holding(line.With(label))
            .AddComponent(new FpsProfilerView(label));
    }

    /// <summary>Small, in the bottom-right corner under the navigation bar, across from the frame rate.</summary>
    public static OpenStatsPanelView StatsButton()
    {
        var label = new Label { Text = "Stats" };
        var view = new OpenStatsPanelView(label);
        var text = Pieces.Text(
            label,
            TextStyle.Small with
            {
                Size = FpsLineHeight,
                Color = Palette.Green.Lighter(0.35f),
            }
        );
        var button = new Widget("StatsButton")
            .Sized(40, FpsLineHeight + 2 * Margin)
            .With(new Image { Color = Color.Clear, RaycastTarget = true }, view.Button)
            .Holding(text.Right().Stretched())
            .Pinned(Pin.BottomRight, -Margin, 0);
        return Pieces.ScreenLayer(Layers.Debug, button).Named("Stats").AddComponent(view);
    }

    /// <summary>The platform sign-in, at the right between the HUD's top row and its progress bar.</summary>
    public static DevicePlatformDebugView SignInLine()
    {
        var label = new Label { Alignment = TextAlignment.Right };
        (TextStyle.Small with { Size = SignInLineHeight, Color = new Color(0, 1, 0, 0.7f) }).ApplyTo(label);
        var line = new Widget
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = Vector2.UnitY,
            AnchoredPosition = new(-Margin, -SignInLineTop),
            SizeDelta = new(-4 * Margin, SignInLineHeight),
        };
        return new Widget("SignIn")
            .With(new CanvasLayer(int.MaxValue))
            .Holding(line.With(label))
            .AddComponent(new DevicePlatformDebugView(label));
    }
}
