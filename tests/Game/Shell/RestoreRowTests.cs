/*
 * Checks, on a game started as an iPhone, that the settings offer to restore purchases and that
 * the button rests after a tap.
 */
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Shell;

public sealed class RestoreRowTests
{
    [Fact]
    public void On_the_iphone_the_restore_row_asks_the_store_and_rests_for_two_seconds()
    {
        using var game = new GameHarness();
        // Set before Play, so that the game starts on this platform.
        game.Platform.Kind = RuntimePlatform.Iphone;
        game.Play();
        game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
        game.Run(0.5);
        var panel = game.Find<SettingsPanelView>();
        var restore = panel.RestoreButton;
        Assert.True(restore.Node.IsActiveInHierarchy);
        Assert.Equal((true, false), (panel.ActiveDivider.IsActive, panel.InactiveDivider.IsActive));

        game.Tap(restore);
        // The stand-in store has nothing to restore, and says so.
        game.ExpectError("Purchase Restoring is not supported");
        Assert.False(restore.IsInteractable.Value);
        // The two runs check at 1.9 and 2.1 seconds after the tap, on either side of the
        // two-second rest.
        game.Run(1.9);
        Assert.False(restore.IsInteractable.Value);
        game.Run(0.2);
        Assert.True(restore.IsInteractable.Value);
    }
}
