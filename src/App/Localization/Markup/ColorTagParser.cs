/*
 * Turns the short colour tags written in texts into the renderer's own, replacing each known
 * opening tag and then the closing tag that they share.
 */
namespace CountingHouse.App.Localization.Markup;

public static class ColorTagParser
{
    public const string ClosingTag = "<C>";
    public const string RendererColorTagClose = "</color>";

    public static IReadOnlyDictionary<string, string> ColorTags { get; } =
        new OrderedDictionary<string, string>
        {
            ["<C_HIL>"] = InlineTextColor.Highlight,
            ["<C_ATN>"] = InlineTextColor.Attention,
            ["<C_CSH>"] = InlineTextColor.Green,
            ["<C_RED>"] = InlineTextColor.Red,
        };

    public static string RendererColorTag(string color) => $"<color={color}>";

    /// <summary>
    /// Tags are matched exactly, case included, so an unknown opening tag stays in the text.
    /// </summary>
    public static string ParseColorTags(string text) =>
        ColorTags
            .Aggregate(text, (parsed, tag) => parsed.Replace(tag.Key, RendererColorTag(tag.Value)))
            .Replace(ClosingTag, RendererColorTagClose);
}
