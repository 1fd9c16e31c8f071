/*
 * Drives a development build through its savegames panel, a savegame loaded from there, and a
 * safe-area page reached through the automation bridge.
 */
using CountingHouse.App.Automation;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Saving.Debug;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>A debug build's savegames panel, a prepared savegame loaded from it, and the safe-area page.</summary>
public sealed class DebugSavegamesChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = new GameHarness();
        // This has to come before Play, so that the flag already holds while the game starts up.
        game.Platform.IsDevelopmentBuild = true;
        game.Play();

        game.Get<IPanelManagementService>().OpenPanel<CheatSavegamesView>();
        game.Run(0.5);
        gallery.Shoot("debug-savegames");

        game.Tap("bank-3-complete");
        // The tap brings in another bank, so panels are closed only once that bank is ready.
        game.WaitForBank();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(1);
        gallery.Shoot("debug-savegames-loaded");

        var bridge = game.Get<PocoAdapterService>();
        // The inset is set before the page opens, so the picture shows it applied.
        bridge.SetCheatProperty(new CheatProperty("CurrentTopSafeArea", "80"));
        bridge.RunCheatMethod(new CheatMethod("TriggerPopUp", "SafeAreaCheatContainer"));
        game.Run(0.5);
        gallery.Shoot("debug-safe-area");
    }
}
