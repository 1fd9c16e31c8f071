/*
 * Saves the wordiest screens in each language, then the language list as drawn without system
 * fonts. Each language takes two games, because one needs a player past the tutorial and the other
 * a new player who is met by a dialog. Start prepares both kinds, and the language's tag in the
 * file names keeps the pictures apart.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The screens with the most words, in every language, and the language list of a machine without fonts.</summary>
public sealed class LanguagesChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        // The languages come from the enum, so a new one is covered without a change here. Each
        // adds seven pictures, six from play and one of the dialog: two languages would make 14,
        // and the list without fonts 15.
        foreach (var language in Enum.GetValues<Language>())
        {
            ShootPlaying(gallery, language);
            ShootWelcome(gallery, language);
        }
        ShootWithoutFonts(gallery);
    }

    private static void ShootPlaying(Gallery gallery, Language language)
    {
        using var game = Start(language, StartingPoint.AfterTutorial);
        var panels = game.Get<IPanelManagementService>();
        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        game.BuildBank(BankProgress.HalfBuilt);
        game.Currency(CurrencyType.Premium).SetAmount(140);
        // The gift card's ticket badge sits beside its words, which run longest in some languages.
        game.Currency(CurrencyType.AdTickets).SetAmount(1);
        foreach (var id in new[] { 1, 4, 12, 19 })
            game.Item(GameItemType.ManagerCard, id).AddAmount(3);
        // Manager 12 is among those given cards above, and that has to happen before the
        // assignment to the vaults.
        game.Get<IManagerCollectionModel>().GetManager(12).Assignment.ChangeAssignment(ManagerAssignmentArea.Vaults, 0);
        panels.CloseAllPanels();
        game.Run(2);
        gallery.Shoot($"language-{language.Tag}-hud");

        // A fixed amount means that the sheet weighs its prices against much the same cash in each
        // language.
        game.SetCash(50_000);
        game.OpenArea(AreaId.ServiceArea);
        game.Run(1);
        gallery.Shoot($"language-{language.Tag}-area");

        // Each pair holds the call that opens a panel and the name for its picture; nothing opens
        // until the loop calls it. A further panel needs only another pair.
        foreach (
            var (open, name) in new (Action, string)[]
            {
                (panels.OpenPanel<ShopPanelView>, "shop"),
                (panels.OpenPanel<ManagerPanelView>, "managers"),
                (panels.OpenPanel<SettingsPanelView>, "settings"),
                (panels.OpenPanel<RateUsPanelView>, "rate-us"),
            }
        )
        {
            // The panels are closed and given half a second before the next one opens, so that no
            // picture shows two of them.
            panels.CloseAllPanels();
            game.Run(0.5);
            open();
            game.Run(1);
            gallery.Shoot($"language-{language.Tag}-{name}");
        }
    }

    private static void ShootWelcome(Gallery gallery, Language language)
    {
        using var game = Start(language, StartingPoint.NewPlayer);
        game.Run(6);
        gallery.Shoot($"language-{language.Tag}-dialog");
    }

    private static void ShootWithoutFonts(Gallery gallery)
    {
        using var game = new GameHarness();
        // Switched off before Play, so that the game never starts with the machine's own fonts.
        game.Loop.Local<FontLibrary>().UsesSystemFonts = false;
        game.Play();
        game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
        game.Run(0.5);
        game.Tap(game.Find<SettingsPanelView>().LanguageButton);
        game.Run(1);
        gallery.Shoot("language-list-without-fonts");
    }

    /// <summary>
    /// Returns a game that is already playing, with the language stored before Play so that it
    /// applies from the start. The caller owns the game and has to dispose of it.
    /// </summary>
    private static GameHarness Start(Language language, StartingPoint from)
    {
        var game = new GameHarness { StartingPoint = from };
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        return game.Play();
    }
}
