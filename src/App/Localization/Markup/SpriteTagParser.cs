/*
 * Swaps sprite tags for sprite markup, one table entry after another, each over the result of the
 * last. Matching is exact and case-sensitive, so an unlisted tag stays as text.
 */
namespace CountingHouse.App.Localization.Markup;

public static class SpriteTagParser
{
    public static IReadOnlyDictionary<string, string> SpriteTags { get; } =
        new OrderedDictionary<string, string>
        {
            ["<S_ATN>"] = InLineSprite.AttentionRound,
            ["<S_CLOCK>"] = InLineSprite.Clock,
            ["<S_GEM>"] = InLineSprite.Gold,
            ["<S_GOLD>"] = InLineSprite.Gold,
        };

    public static string ParseSpriteTags(string text) =>
        SpriteTags.Aggregate(text, (parsed, tag) => parsed.Replace(tag.Key, tag.Value));
}
