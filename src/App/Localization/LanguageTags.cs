using System.Globalization;

namespace CountingHouse.App.Localization;

public static class LanguageTags
{
    extension(Language language)
    {
        /// <summary>The language's standard tag, which is also the name of its text file.</summary>
        public string Tag =>
            language switch
            {
                Language.English => "en",
                Language.German => "de",
                Language.French => "fr",
                Language.SpanishLatam => "es",
                Language.Japanese => "ja",
                Language.Korean => "ko",
                Language.PortugueseLatam => "pt",
                Language.Italian => "it",
                Language.SimplifiedChinese => "zh-Hans",
                Language.TraditionalChinese => "zh-Hant",
                _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
            };
    }

    /// <summary>English for a locale that we do not speak, and for Chinese that does not tell its script.</summary>
    public static Language ForLocale(CultureInfo locale) =>
        locale.Name.Split('-', '_') switch
        {
            ["zh", "Hans" or "CN" or "SG", ..] => Language.SimplifiedChinese,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.TraditionalChinese,
            var parts => EnumHelper<Language>.Iterator.FirstOrDefault(known => known.Tag == parts[0], Language.English),
        };
}
