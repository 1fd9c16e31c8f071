namespace CountingHouse.App.Localization.Markup;

/// <summary>Expands the short tags that translators write into the markup that a label reads.</summary>
public static class TagParser
{
    public static string ReplaceTags(string text) =>
        SpriteTagParser.ParseSpriteTags(ColorTagParser.ParseColorTags(text));

    public static IEnumerable<string> GetAllTags() =>
        SpriteTagParser.SpriteTags.Keys.Concat(ColorTagParser.ColorTags.Keys);
}
