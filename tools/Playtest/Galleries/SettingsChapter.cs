/*
 * Starts a game, opens the settings panel through the panel service, and taps its music button and
 * then its language button, with half a second of game time before each picture.
 */
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class SettingsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
        game.Run(0.5);
        var settings = game.Find<SettingsPanelView>();
        game.Tap(settings.MusicButton);
        game.Run(0.5);
        gallery.Shoot("settings-panel");

        game.Tap(settings.LanguageButton);
        game.Run(0.5);
        gallery.Shoot("settings-languages");
    }
}
