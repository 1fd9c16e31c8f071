/*
 * Adds colour tags to log text and takes them out again. Colorize runs the keyword patterns in
 * table order, each over the result of the one before, and Plain removes the tags for outputs
 * without colour. The Color fields serve callers that colour a whole label themselves.
 */
using System.Text.RegularExpressions;

namespace CountingHouse.App.Logging;

public static partial class LogColorizer
{
    /// <summary>
    /// Measured before tags are added: a message of 1000 characters is still coloured, one of 1001
    /// is returned as it came.
    /// </summary>
    private const int MaxColorizeLogLength = 1000;

    /// <summary>For coloured labels in the console, beside the keywords' colours.</summary>
    public static readonly Color ConsoleBlue = new(0, 191 / 255f, 1);

    public static readonly Color ConsoleMagenta = new(1, 0, 1);
    public static readonly Color ConsoleGreen = new(0, 0.6f, 0);
    public static readonly Color ConsoleOrange = new(0.9f, 0.4f, 0);
    public static readonly Color ConsoleDarkOrange = new(0.5f, 0.4f, 0);

    /// <summary>
    /// Later patterns also see the tags that earlier ones put in, so no keyword may match the word
    /// "color" or a colour code.
    /// </summary>
    private static readonly (Regex Pattern, string Color)[] KeywordColors =
    [
        Keyword("true", "#26ca07"),
        Keyword("false", "#ca1407"),
        Keyword("DataPlatform", "#e17a14"),
        Keyword("Ads", "#14e1e1"),
        Keyword("IAP", "#da25a4"),
        Keyword("Savegame", "#dbe203"),
        Keyword("Time", "#3fab5b"),
        Keyword("Cloud", "#2a89f8"),
        Keyword("Friend", "#e2c16f"),
        Keyword("AppsFlyer|Firebase|Support", "#841fe5"),
        Keyword("Fatal", "#fa2e39"),
    ];

    public static string Colorize(string message) =>
        message.Length > MaxColorizeLogLength
            ? message
            : KeywordColors.Aggregate(
                message,
                (text, keyword) => keyword.Pattern.Replace(text, $"<color={keyword.Color}>$0</color>")
            );

    /// <summary>For outputs that cannot show colour.</summary>
    public static string Plain(string message) => ColorTag().Replace(message, "");

    /// <summary>
    /// The group makes both word boundaries apply to each alternative in a word such as "A|B". Case
    /// is ignored but whole words are required: "time" is coloured and "Timer" is not.
    /// </summary>
    private static (Regex, string) Keyword(string word, string color) =>
        (new Regex($@"\b(?:{word})\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant), color);

    [GeneratedRegex(@"<color=#\w+>|</color>")]
    private static partial Regex ColorTag();
}
