/*
 * Checks how the language is chosen at launch, how texts are looked up and composed, and what
 * happens when something is missing. Most tests launch a harness and change the language through
 * its services, then read the static LocalizationService, which shares one language and one set of
 * texts between all callers. The last test swaps in its own texts to make the effect of the layout
 * switches visible.
 */
using System.Globalization;
using CountingHouse.App.Settings;
using CountingHouse.Game.Texts;

namespace CountingHouse.Tests.App.Localization;

public sealed class LocalizationServiceTests
{
    /// <summary>
    /// With de-AT a stored 4 is not accepted and the device's language gives 1, while a stored 5
    /// wins over the device. Chinese needs a region or script to be told apart: bare zh ends at 0,
    /// as do nl-NL and the empty locale.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", null, 7)]
    [InlineData("de-AT", 4, 1)]
    [InlineData("de-AT", 5, 5)]
    [InlineData("zh", null, 0)]
    [InlineData("zh-CN", null, 17)]
    [InlineData("zh-Hant-HK", null, 18)]
    [InlineData("nl-NL", null, 0)]
    [InlineData("", null, 0)]
    public void Starts_in_the_stored_language_or_else_stores_that_of_the_device(
        string locale,
        int? stored,
        int expected
    )
    {
        CjkFonts.RequireFor((Language)expected);
        using var game = new GameHarness();
        game.Platform.Locale = CultureInfo.GetCultureInfo(locale);
        // Must be written before Launch, which reads it to pick the language.
        if (stored is { } number)
            game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, number);

        game.Launch();

        Assert.Equal(expected, (int)LocalizationService.Language);
        // The default of -1 tells a missing entry from a stored 0, which is a valid language. The
        // key is spelled out so that a renamed constant cannot silently lose players' settings.
        Assert.Equal(expected, game.Loop.Preferences.GetInt("Settings.Language", -1));
    }

    [Fact]
    public void Every_language_is_named_in_its_own_script_and_has_a_text_for_an_English_key()
    {
        using var game = new GameHarness().Launch();
        var service = game.Get<ILocalizationService>();

        foreach (var language in Enum.GetValues<Language>())
        {
            service.SetLanguage(language);
            // The 7 can only appear if the text was found and its placeholder filled.
            Assert.Contains("7", service.GetTranslation(LocaKeys.NextBonusLevel, 7));
        }

        Assert.Equal(
            "English Deutsch Français Español 日本語 한국어 Português Italiano 简体中文 繁體中文",
            string.Join(' ', Enum.GetValues<Language>().Select(LocalizationService.LanguageLabel))
        );
    }

    [Fact]
    public void Composed_texts_take_the_language_s_words_but_keep_the_fixed_unit_letters_and_levels()
    {
        using var game = new GameHarness().Launch();
        game.Get<ILanguageService>().SetLanguage(Language.German);

        Assert.Equal(
            ["Verdiene x2 Bargeld für 30m", "Lv. 3", "Lv. 1/20", "Für dich: Lottie Lucre"],
            [
                LocalizationService.BoostCashIncomeDescription(2, 1800),
                LocalizationService.ManagerLevel(3),
                LocalizationService.LevelOutOfMax(1, 20),
                LocalizationService.YouGotManager("Lottie Lucre"),
            ]
        );
        game.Get<ILanguageService>().SetLanguage(Language.Japanese);
        // Only the largest unit is shown, rounded down: 1.5 days give 1d, 7199.9 seconds give 1h
        // and 59.9 give 59s. Splitting at the Japanese word after the duration leaves just that
        // part.
        Assert.Equal(
            ["30m", "1d", "1h", "59s", "1s"],
            new[] { 1800, 86400 * 1.5, 7199.9, 59.9, 1.5 }.Select(seconds =>
                LocalizationService.BoostCashIncomeDescription(2, seconds).Split("の間")[0]
            )
        );
        Assert.Equal("Lv. 3", LocalizationService.ManagerLevel(3));
        Assert.EndsWith("> Boost", LocalizationService.BoostWithIcon());
    }

    [Fact]
    public void A_missing_text_or_a_missing_value_is_an_error_but_no_crash()
    {
        using var rig = new EngineRig();

        Assert.Equal(
            ["Nope", "Nope", "Lv. {0}"],
            [
                LocalizationService.GetTerm("Nope"),
                LocalizationService.GetTerm("Nope"),
                LocalizationService.GetTerm(LocaKeys.LevelShort),
            ]
        );
        // Three lookups leave two errors: the unknown key is reported once although it is asked
        // for twice, and the level text without its value adds the other.
        Assert.Equal(2, rig.TakeErrors().Count);
    }

    [Fact]
    public void The_layout_switches_give_the_first_longest_text_or_none()
    {
        using var game = new GameHarness().Launch();
        // Has to follow Launch, which sets up the shipped texts that this call replaces.
        LocalizationService.Initialize(game.Get<ILanguageService>(), new UnevenTexts());

        // German and French are equally long here, and German wins as the first of the two.
        LocalizationService.SetUseLongestTerm(true);
        Assert.Equal("de x long", LocalizationService.GetTerm("any", "x"));

        // Switching texts off overrides the longest-text switch, which is still on. The loading
        // dots stay, and so does a lookup that names its language, which heeds neither switch.
        LocalizationService.SetIsEnabled(false);
        Assert.Equal(
            ["", "", "..."],
            [
                LocalizationService.GetTerm("any", "x"),
                LocalizationService.LanguageLabel(Language.Korean),
                LocalizationService.LoadingDots(),
            ]
        );
        Assert.Equal("{x}", LocalizationService.GetTerm(Language.English, "any", "x"));
    }

    private sealed class UnevenTexts : ILocalizationData
    {
        /// <summary>
        /// Doubled braces are literal ones in a format string, so with x the short text becomes
        /// {x}.
        /// </summary>
        public string GetTerm(Language language, string key) =>
            language is Language.German or Language.French ? language.Tag + " {0} long" : "{{{0}}}";
    }
}
