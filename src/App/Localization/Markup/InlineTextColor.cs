/*
 * Holds the colours for inline text as six-digit hex codes with their #.
 */
namespace CountingHouse.App.Localization.Markup;

public static class InlineTextColor
{
    public const string Red = "#8B0012";
    public const string Green = "#017F6B";
    public const string Highlight = "#00F566";
    public const string Attention = "#C9690B";
}
