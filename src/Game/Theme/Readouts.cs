using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Theme;

/// <summary>What a debug build writes over the game, kept off everything a player works with.</summary>
public static class Readouts
{
    private const float Margin = 2;
    private const float FpsLineHeight = 10;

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
}
