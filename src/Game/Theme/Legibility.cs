namespace CountingHouse.Game.Theme;

/// <summary>
/// Coloured words on a light card. The light tones (gold, cyan, bright green) glow on navy but fade into cream or
/// paper, so a colour meant for a card is chosen dark enough to read there.
/// </summary>
public static class Legibility
{
    /// <summary>What bold amounts and labels need against their ground.</summary>
    public const float LeastContrast = 3;

    /// <summary>The ratio of the lighter colour's luminance to the darker's, from 1 (the same) to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }

    public static float Luminance(Color color) =>
        0.2126f * Linear(color.R) + 0.7152f * Linear(color.G) + 0.0722f * Linear(color.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
