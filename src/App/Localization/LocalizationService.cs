using System.Globalization;

namespace CountingHouse.App.Localization;

/// <summary>
/// Where every text that the player reads comes from. It speaks English until it is initialized. The game adds its own
/// texts as extension members.
/// </summary>
public static partial class LocalizationService
{
    public static Language Language => State.LanguageService?.CurrentLanguage.Value ?? Language.English;

    private static Lookup State => EngineLoop.Current.Local<Lookup>();

    public static void Initialize(ILanguageService languageService, ILocalizationData localizationData) =>
        (State.LanguageService, State.Data) = (languageService, localizationData);

    /// <summary>For checking layouts: while off, every term is empty.</summary>
    public static void SetIsEnabled(bool isEnabled) => State.IsEnabled = isEnabled;

    /// <summary>For checking layouts: while on, every term comes in the language that needs most room for it.</summary>
    public static void SetUseLongestTerm(bool useLongestTerm) => State.UseLongestTerm = useLongestTerm;

    /// <summary>For finding texts that do not come from here: while on, every term is drawn in one bright colour.</summary>
    public static void SetHighlight(bool highlight) => State.Highlight = highlight;

    public static string GetTerm(string key, params object[] formatValues)
    {
        var term = State switch
        {
            { IsEnabled: false } => "",
            { UseLongestTerm: true } => GetLongestTerm(key, formatValues),
            _ => GetTerm(Language, key, formatValues),
        };
        return State.Highlight && term.Length > 0
            ? $"{ColorTagParser.RendererColorTag(InlineTextColor.Highlight)}{term}{ColorTagParser.RendererColorTagClose}"
            : term;
    }

    /// <summary>Ignores both switches. A text that does not suit its values is reported and shown unfilled.</summary>
    public static string GetTerm(Language language, string key, params object[] formatValues)
    {
        var text = State.Data.GetTerm(language, key);
        try
        {
            return text.AsSpan().ContainsAny('{', '}')
                ? string.Format(CultureInfo.InvariantCulture, text, formatValues)
                : text;
        }
        catch (FormatException)
        {
            EngineLoop.Current.Log.Error(
                $"The {language} text of \"{key}\" cannot take {formatValues.Length} value(s)."
            );
            return text;
        }
    }

    public static string GetTermForLanguage(Language language, string key, params object[] formatValues) =>
        State.IsEnabled ? GetTerm(language, key, formatValues) : "";

    public static string GetLongestTerm(string key, params object[] formatValues)
    {
        var cache = State.LongestTermLanguages;
        if (!cache.TryGetValue(key, out var longest))
            cache[key] = longest = EnumHelper<Language>.Iterator.MaxBy(each => GetTerm(each, key, formatValues).Length);
        return GetTerm(longest, key, formatValues);
    }

    public static string Localize(string key, params object[] formatValues) => GetTerm(key, formatValues);

    /// <summary>A language's name in that very language.</summary>
    public static string LanguageLabel(Language language) => GetTermForLanguage(language, LanguageLabelKey(language));

    private static string LanguageLabelKey(Language language) =>
        language switch
        {
            Language.English => LocaKeys.English,
            Language.German => LocaKeys.German,
            Language.French => LocaKeys.French,
            Language.SpanishLatam => LocaKeys.SpanishLatam,
            Language.Japanese => LocaKeys.Japanese,
            Language.Korean => LocaKeys.Korean,
            Language.PortugueseLatam => LocaKeys.PortugueseLatam,
            Language.Italian => LocaKeys.Italian,
            Language.SimplifiedChinese => LocaKeys.ChineseSimplified,
            Language.TraditionalChinese => LocaKeys.ChineseTraditional,
            _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
        };

    /// <summary>
    /// Whether this machine has fonts for the language's script, judged by its name and a few of its texts, which
    /// hold the characters that its script needs most.
    /// </summary>
    public static bool CanShow(Language language) =>
        FontLibrary.Current.CanShow(
            string.Concat(
                GetTerm(language, LanguageLabelKey(language)),
                GetTerm(language, LocaKeys.SwitchLanguage),
                GetTerm(language, LocaKeys.Loading)
            ),
            language.Tag
        );

    private sealed class Lookup
    {
        public ILanguageService? LanguageService { get; set; }
        public ILocalizationData Data { get; set; } = new LocalizationImporter();
        public bool IsEnabled { get; set; } = true;
        public bool UseLongestTerm { get; set; }
        public bool Highlight { get; set; }
        public Dictionary<string, Language> LongestTermLanguages { get; } = [];
    }
}
