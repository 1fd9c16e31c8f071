/*
 * Copies a colour with another alpha, and writes one as hex.
 */
namespace CountingHouse.Engine.Scenes;

public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>"#RRGGBBAA".</summary>
    public static string ToHexCode(this Color color)
    {
        var packed = color.Packed;
        // Packed holds red lowest, so (1, 0.5, 0) gives "#FF8000FF".
        return $"#{packed & 255:X2}{packed >> 8 & 255:X2}{packed >> 16 & 255:X2}{packed >> 24:X2}";
    }
}
