namespace CountingHouse.Game.Theme;

/// <summary>
/// Coloured words on a light card. The light tones (gold, cyan, bright green) glow on navy but fade into cream or
/// paper, so there they are taken darker in their own hue until they read.
/// </summary>
public static class Legibility
{
    /// <summary>What bold amounts and labels need against their ground.</summary>
    public const float LeastContrast = 3;

    private const float Step = 0.04f;

    /// <summary>The tone of <paramref name="text"/> that reads on <paramref name="ground"/>: itself where it already does.</summary>
    public static Color ReadableOn(this Color text, Color ground)
    {
        var tone = text;
        for (var darker = Step; Contrast(tone, ground) < LeastContrast && darker <= 1; darker += Step)
            tone = text.Darker(darker);
        return tone;
    }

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
