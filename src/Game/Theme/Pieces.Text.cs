namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    /// <summary>A text in the current language. Changing the language rebuilds the scopes, and so the views.</summary>
    public static string Term(string key, params object[] values) => LocalizationService.GetTerm(key, values);

    public static Widget Text(Words words, TextStyle style)
    {
        style.ApplyTo(words.Label);
        return new Widget("Text").With(words.Label);
    }

    public static Widget Heading(Words words) => Text(words, TextStyle.Heading);

    public static Widget Body(Words words) => Text(words, TextStyle.Body);

    public static Widget Caption(Words words) => Text(words, TextStyle.Caption);

    public static Widget Value(Words words) => Text(words, TextStyle.Value);

    /// <summary>An amount with its currency's icon before it.</summary>
    public static Widget Price(Picture currency, Words amount, TextStyle? style = null)
    {
        style ??= TextStyle.Value;
        return Row(Icon(currency, MathF.Round(style.Size * 1.45f)), Text(amount, style)).Spaced(6);
    }

    /// <summary>A name on the left; on the right its value and, in green, what a purchase adds.</summary>
    public static Widget StatRow(Words name, Words value, Words? gain = null, Picture? icon = null)
    {
        var row = icon is { } picture ? Row(Icon(picture, 26)) : Row();
        row.Holding(Caption(name).Left().Flex(), Value(value));
        return gain is { } words ? row.Holding(Text(words, TextStyle.Gain)) : row;
    }
}
