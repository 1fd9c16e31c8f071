using static System.FormattableString;

namespace CountingHouse.Foundation.Utilities.Formatting;

/// <summary>Rich-text markup. Numbers inside tags are invariant: a decimal comma would break the tag.</summary>
public static class StringExtensions
{
    private const float BaselineShiftPerSize = -0.333f;

    public static string Bold(this string text) => $"<b>{text}</b>";

    public static string AddResize(this string text, float size) => Invariant($"<size=+{size}>{text}</size>");

    public static string VerticalOffset(this string text, float verticalOffset) =>
        Invariant($"<voffset={verticalOffset}>{text}</voffset>");

    /// <summary>Enlarges the text and lowers it, so that it stays centred on its line.</summary>
    public static string AddResizeWithOffset(this string text, float size) =>
        text.AddResize(size).VerticalOffset(size * BaselineShiftPerSize);

    /// <summary>A hexadecimal colour brings its own "#".</summary>
    public static string Colorize(this string text, string hexColor) => $"<color={hexColor}>{text}</color>";

    public static string Colorize(this string text, Color color) => text.Colorize(color.ToHexCode());

    public static string AddNewLines(this string text, int lines, bool before = false)
    {
        var breaks = string.Concat(Enumerable.Repeat(Environment.NewLine, Math.Max(lines, 0)));
        return before ? breaks + text : text + breaks;
    }
}
