/*
 * Checks that the game speaks the chosen language: after a switch in play, at a start with a
 * stored or system language, and in texts that come with shop offers. The tests act through the
 * settings and language panels or set preferences before Play, then read the labels on screen.
 * Language and fonts are read through static members such as LocalizationService.Language, so what
 * they return depends on the game started last. English leftovers are found by comparing labels
 * with the English texts that German words differently.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CountingHouse.App.Settings;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Game.Startup.Title;
using CountingHouse.Game.World;
using CountingHouse.Harness;
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Tests.Game.Shell;

public sealed class LanguageTests
{
    [Fact]
    public void Picking_a_language_in_play_reloads_the_game_in_it_and_keeps_all_that_was_there()
    {
        using var game = GameHarness.Start().EnterBank(StageId.Stage_1).BuildBank(BankProgress.HalfBuilt);
        game.Currency(CurrencyType.Cash).SetAmount(12_345);
        game.Currency(CurrencyType.Premium).SetAmount(77);
        var quests = Quests(game);
        // The bank is still loaded just after the tap, so IsInBank alone would be true at once.
        // Waiting for a different innermost scope as well proves that the reload has taken place.
        var before = game.Scopes.Innermost;

        OpenLanguages(game);
        game.Tap("Deutsch");
        game.RunUntil(() => game.IsInBank && game.Scopes.Innermost != before);
        game.Root.FindInChildren<LoadingScreenView>()?.Node.Destroy();
        game.Run(1);

        Assert.Equal(Language.German, LocalizationService.Language);
        Assert.Equal(StageId.Stage_1, game.Get<IGameWorldModel>().Stage);
        // Cash may differ by up to 0.5, while the premium amount must match exactly.
        Assert.Equal(12_345, game.Currency(CurrencyType.Cash).Amount.Value, 0.5);
        Assert.Equal(77, game.Currency(CurrencyType.Premium).Amount.Value);
        Assert.Equal(quests, Quests(game));
        var english = EnglishOnly();
        AssertNoEnglish(game, english, "the HUD");
        game.OpenArea(AreaId.ServiceArea);
        AssertNoEnglish(game, english, "the area sheet");
        foreach (var open in new Action[] { Open<ShopPanelView>, Open<ManagerPanelView>, Open<SettingsPanelView> })
        {
            // Closing the previous panel first keeps its labels out of the next check.
            game.Get<IPanelManagementService>().CloseAllPanels();
            open();
            game.Run(1);
            AssertNoEnglish(game, english, "a panel");
        }

        void Open<T>()
            where T : PanelView => game.Get<IPanelManagementService>().OpenPanel<T>();
    }

    [Fact]
    public void Without_a_font_for_a_script_its_languages_say_so_cannot_be_picked_and_are_not_started_in()
    {
        // Created without being started, because the font switch and the locale must be in place
        // before Play picks a language.
        using var game = new GameHarness();
        game.Loop.Local<FontLibrary>().UsesSystemFonts = false;
        game.Platform.Locale = CultureInfo.GetCultureInfo("ko-KR");
        game.Play();

        // The Korean locale would ask for Korean, but without a font for it the game falls back to
        // English.
        Assert.Equal(Language.English, LocalizationService.Language);
        OpenLanguages(game);
        var items = game.FindAll<LanguagePanelItemView>();
        var unavailable = items.FindAll(item => item.Note.Node.IsActiveInHierarchy);
        Assert.Equal(["ja", "ko", "zh-Hans", "zh-Hant"], unavailable.Select(item => item.ButtonText.Text));
        Assert.All(unavailable, item => Assert.False(item.SelectButton.IsInteractable.Value));
        Assert.All(unavailable, item => Assert.Equal("Needs a system font", item.Note.Text));
        Assert.Equal(5, items.Count(item => item.SelectButton.IsInteractable.Value));
        // No label may hold a character the current fonts cannot draw. The label's text doubles as
        // the failure message.
        Assert.All(
            game.Labels(),
            label => Assert.True(FontLibrary.Current.CanShow(label.PlainText, "en"), label.PlainText)
        );

        // A tap on a disabled entry must leave the language as it was.
        game.Tap(unavailable[0].SelectButton);
        game.Run(1);
        Assert.Equal(Language.English, LocalizationService.Language);
    }

    /// <summary>
    /// German and Simplified Chinese find their own entry by code. Italian has none in the
    /// dictionary, so the English text is expected.
    /// </summary>
    [Theory]
    [InlineData(Language.German, "Goldsack")]
    [InlineData(Language.SimplifiedChinese, "金袋")]
    [InlineData(Language.Italian, "Bag of gold")]
    public void An_offer_s_own_text_is_shown_in_the_player_s_language_or_else_in_English(
        Language language,
        string shown
    )
    {
        using var game = GameHarness.Start();
        game.Get<ILanguageService>().SetLanguage(language);
        var text = new EmbeddedMultiLanguageString(
            new Dictionary<string, string>
            {
                ["en"] = "Bag of gold",
                ["de"] = "Goldsack",
                ["zh-Hans"] = "金袋",
            }
        );
        // This text carries only a key, so it must resolve to the game's own term in the chosen
        // language.
        var local = game.Get<IMultiLanguageStringFactory>()
            .Create(new LocalizedStringDto(ProviderType.Local, LocaKeys.ShopOfferPremiumMedium, null));

        Assert.Equal(shown, text.Localized());
        Assert.Equal(LocalizationService.GetTerm(language, LocaKeys.ShopOfferPremiumMedium), local!.Localized());
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.French)]
    [InlineData(Language.SpanishLatam)]
    [InlineData(Language.Japanese)]
    [InlineData(Language.Korean)]
    [InlineData(Language.PortugueseLatam)]
    [InlineData(Language.Italian)]
    [InlineData(Language.SimplifiedChinese)]
    [InlineData(Language.TraditionalChinese)]
    public void The_rating_question_leaves_no_word_alone_on_a_line(Language language)
    {
        using var game = new GameHarness();
        // Stored as a number before Play, so the game starts in this language and needs no reload.
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play();
        game.Get<IPanelManagementService>().OpenPanel<RateUsPanelView>();
        game.Run(1);
        // The label is found by its full text. Single throws if none or more than one matches.
        var description = game.Find<RateUsPanelView>()
            .Node.FindAllInChildren<Label>()
            .Single(label => label.Text == LocalizationService.GetTerm(LocaKeys.RateUsDescription));

        Assert.False(description.Overflows);
        // Words part at spaces; where none stand between them, a line of a few characters is as lonely.
        Assert.All(
            description.LineTexts,
            line => Assert.True(line.Contains(' ') || line.Length > 4 && line.Any(c => c >= '\u3000'), line)
        );
    }

    private static void OpenLanguages(GameHarness game)
    {
        game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
        game.Run(0.5);
        game.Tap(game.Find<SettingsPanelView>().LanguageButton);
        game.Run(0.5);
    }

    /// <summary>
    /// Flattens the slots into one list in slot order; a slot without a quest adds nothing.
    /// </summary>
    private static List<int> Quests(GameHarness game) => [.. game.QuestSlots.SelectMany(slot => slot.QuestId.Value)];

    /// <summary>The English texts that German words differently, as far as they stand alone.</summary>
    private static HashSet<string> EnglishOnly()
    {
        var english = ContentFile.Load<Dictionary<string, string>>("text/en.json");
        var german = ContentFile.Load<Dictionary<string, string>>("text/de.json");
        // Terms with a brace, an angle bracket or a line break are dropped, since a label shows
        // them filled in, without markup or wrapped and could not equal the raw text. Terms
        // spelled alike in both languages are dropped too, as they prove nothing. A key missing
        // from the German file throws here.
        return
        [
            .. english
                .Where(term => german[term.Key] != term.Value && !Regex.IsMatch(term.Value, "[{<\n]"))
                .Select(term => term.Value),
        ];
    }

    private static void AssertNoEnglish(GameHarness game, HashSet<string> english, string where)
    {
        // Only a whole label, trimmed, counts as a match; an English phrase inside a longer text
        // is not noticed.
        var shown = game.Labels().Select(label => label.PlainText.Trim()).Where(english.Contains).ToList();
        Assert.True(shown.Count == 0, $"English on {where}: {string.Join(", ", shown)}");
    }
}
