using CountingHouse.Game.Theme;

namespace CountingHouse.Harness;

/// <summary>Finds coloured words that fade into the light card they are drawn on.</summary>
public static class Legible
{
    /// <summary>
    /// Under <paramref name="root"/>: the labels in a colour (not ink, not white) over a light plain ground that stand
    /// out from it less than the theme asks.
    /// </summary>
    public static List<string> FaintWords(Node root) =>
        ColouredOnLight()
            .Where(each => each.Label.Node.IsUnder(root))
            .Where(each => Legibility.Contrast(each.Label.Color, each.Ground) < Legibility.LeastContrast)
            .Select(each =>
                $"\"{each.Label.PlainText}\" in {each.Label.Color.ToHexCode()} on {each.Ground.ToHexCode()} at {each.Label.Node.Path}"
            )
            .ToList();

    /// <summary>
    /// Each coloured label over a light plain ground, with that ground as drawn beneath its middle: plain fills blended
    /// in the order they are drawn, a picture making the ground unknown.
    /// </summary>
    public static IEnumerable<(Label Label, Color Ground)> ColouredOnLight()
    {
        var drawn = CanvasSystem.Current.Drawn();
        for (var index = 0; index < drawn.Count; index++)
        {
            if (drawn[index].Graphic is not Label { PlainText.Length: > 0 } label || !IsColoured(label.Color))
                continue;
            var middle = drawn[index].Screen.Center;
            Color? ground = null;
            foreach (var (graphic, screen) in drawn.Take(index))
            {
                if (graphic is not Image image || !screen.Contains(middle))
                    continue;
                if (image.Sprite is not null)
                {
                    ground = null;
                    continue;
                }
                var fill = image.Color * Color.Lerp(image.Gradient.Top, image.Gradient.Bottom, 0.5f);
                ground =
                    fill.A > 0.95f ? fill with { A = 1 }
                    : ground is { } under ? Color.Lerp(under, fill with { A = 1 }, fill.A)
                    : null;
            }
            if (ground is { } light && Legibility.Luminance(light) > 0.6f)
                yield return (label, light);
        }
    }

    private static bool IsColoured(Color color) =>
        Math.Max(color.R, Math.Max(color.G, color.B)) - Math.Min(color.R, Math.Min(color.G, color.B)) > 0.25f;
}
