using System.Text.Json.Nodes;
using CountingHouse.App.Scenes;
using CountingHouse.Backends;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.VersionBlocking;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Game.VersionBlocking;

public sealed class VersionBlockingInTheGameTests
{
    private static JsonNode Rule(string type) =>
        new JsonObject
        {
            ["key"] = "VersionBlocking",
            ["value"] = new JsonArray(
                new JsonObject { ["blockedVersions"] = "not a range", ["versionBlockingType"] = "Hard" },
                new JsonObject { ["blockedVersions"] = ">=0.0.1", ["versionBlockingType"] = type }
            ),
        };

    [Fact]
    public void A_soft_block_shows_a_panel_that_the_back_key_leaves_open_its_buttons_close_and_the_key_works_after()
    {
        using var backend = new LiveBackend();
        backend.Server.Content.Put("configuration", "blocking", 1, "*", Rule("Soft"));
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();

        game.WaitFor(() => game.Shows<VersionBlockingPanel>(), seconds: 20);
        game.Run(1);
        var panel = game.Find<VersionBlockingPanel>();
        Assert.Equal("Update available", panel.Content.HeaderText.Text);
        Assert.Contains("Play Store", panel.Content.DescriptionText.Text);
        Assert.True(panel.CloseButton.Node.IsActive && panel.Content.LaterButton.Node.IsActive);

        // While the panel shows, the back key is nobody's.
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(game.Shows<VersionBlockingPanel>());
        Assert.False(game.Shows<CloseGamePanelView>());
        game.Tap(panel.Content.LaterButton);
        game.Run(1);
        Assert.False(game.Shows<VersionBlockingPanel>());
        AssertBackKeyWorks(game);

        // The block is lifted and comes again; this time the close button of the frame closes it.
        backend.Server.Content.Delete("configuration", "blocking");
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.Idle(1.5);
        backend.Server.Content.Put("configuration", "blocking", 2, "*", Rule("Soft"));
        game.PauseFor(TimeSpan.FromMinutes(1));
        game.WaitFor(() => game.Shows<VersionBlockingPanel>(), seconds: 20);
        game.Run(1);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(game.Shows<VersionBlockingPanel>());
        game.Tap(game.Find<VersionBlockingPanel>().CloseButton);
        game.Run(1);
        Assert.False(game.Shows<VersionBlockingPanel>());
        AssertBackKeyWorks(game);
        Assert.Empty(game.Platform.OpenedUrls);
        game.TakeErrors();
    }

    [Fact]
    public void A_hard_block_cannot_be_left_keeps_the_savegame_unloaded_offline_and_a_start_online_without_it_lifts_it()
    {
        using var backend = new LiveBackend();
        backend.Server.Content.Put("configuration", "blocking", 1, "*", Rule("Hard"));
        using var folder = new TempFolder();
        backend.WriteSettings(folder.Path, timeoutSeconds: 60);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();

        game.WaitFor(() => game.Shows<VersionBlockingPanel>(), seconds: 20);
        game.Run(1);
        AssertBlocked(game);

        // Offline, the block and its rule are remembered.
        backend.Server.Fail(new Fault(FaultKind.Drop) { Times = null });
        game.Quit();
        game.Launch().Run(3);
        AssertBlocked(game);
        Assert.False(game.IsLoaded(SceneIndex.Savegame));
        Assert.False(game.IsLoaded(SceneIndex.Project));

        // Online without the rule: this run stays blocked, the next is free.
        backend.Server.ClearFaults();
        backend.Server.Content.Delete("configuration", "blocking");
        game.Quit();
        game.Launch();
        game.WaitFor(() => backend.Seen("/configuration").Count >= 3, seconds: 20);
        game.Idle(1);
        Assert.False(game.IsLoaded(SceneIndex.Savegame));
        game.Quit();
        game.Launch().WaitForBank();
        Assert.False(game.Shows<VersionBlockingPanel>());
        game.TakeErrors();
    }

    private static void AssertBlocked(GameHarness game)
    {
        var panel = game.Find<VersionBlockingPanel>();
        Assert.Equal("Update required", panel.Content.HeaderText.Text);
        Assert.False(panel.CloseButton.Node.IsActive || panel.Content.LaterButton.Node.IsActive);
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(game.Shows<VersionBlockingPanel>());
        Assert.False(game.Shows<CloseGamePanelView>());
    }

    private static void AssertBackKeyWorks(GameHarness game)
    {
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(game.Shows<CloseGamePanelView>());
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(game.Shows<CloseGamePanelView>());
    }
}
