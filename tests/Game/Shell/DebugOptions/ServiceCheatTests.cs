/*
 * Runs the service options by name through PocoAdapterService and checks what they leave behind in
 * preferences, on disk, in the services and in the log. Set chooses a value and Run carries out an
 * action, so an action that depends on a choice needs its Set first. A requested quit only raises
 * a flag on the loop, so the game can still be inspected afterwards.
 */
using CountingHouse.App.Automation;
using CountingHouse.App.Builds;
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Harness;
using CountingHouse.Services.RewardedVideo.Placements;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

/// <summary>The options that exercise the services, reached by name as the panel and scripts do.</summary>
public sealed class ServiceCheatTests : IDisposable
{
    private readonly GameHarness _game = new();

    public ServiceCheatTests()
    {
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    private ICheatContainerRegistrar Registrar => _game.Get<ICheatContainerRegistrar>();

    private void Run(string option) => _game.Get<PocoAdapterService>().RunCheatMethod(new CheatMethod(option));

    private void Set(string option, object value) =>
        _game.Get<PocoAdapterService>().SetCheatProperty(new CheatProperty(option, value));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_backend_switch_forgets_the_player_ids_empties_the_cache_and_always_quits(bool hasCache)
    {
        var preferences = _game.Get<Preferences>();
        // Puts a value under each key first, since HasKey would otherwise be false without the
        // switch doing anything.
        foreach (var key in KestraneCheatContainer.PlayerIdKeys)
            preferences.SetString(key, "player");
        var cache = Path.Combine(_game.Platform.DataFolder, "Dravik");
        // The file sits in a subfolder, so the cache must be deleted recursively. In the other
        // case this test creates no folder, and the switch must still go through to the quit.
        if (hasCache)
            File.WriteAllText(
                Path.Combine(Directory.CreateDirectory(Path.Combine(cache, "offers")).FullName, "a"),
                "a"
            );
        // Turned on first, so that the switch has something to turn off.
        _game.Get<ICheatBackendInfoUpdater>().ForceProduction = true;

        Set("KestraneTarget", "FromBuildConfiguration");

        Assert.False(_game.Get<ICheatBackendInfoUpdater>().ForceProduction);
        Assert.All(KestraneCheatContainer.PlayerIdKeys, key => Assert.False(preferences.HasKey(key)));
        Assert.False(Directory.Exists(cache));
        Assert.True(_game.Loop.IsQuitRequested);
    }

    [Fact]
    public void A_stored_hard_block_quits_and_keeps_the_next_start_from_the_bank()
    {
        // This only picks the type; UpdateBlockingType stores it and asks for the quit.
        Set("BlockingType", "Hard");
        Run("UpdateBlockingType");
        Assert.True(_game.Loop.IsQuitRequested);

        _game.Quit();
        _game.Launch();
        // Runs for a fixed time instead of waiting for the bank, because the bank must not come.
        _game.Run(3);

        Assert.Equal(VersionBlockingType.Hard, _game.Get<IVersionBlockingService>().VersionBlockingType.Value);
        Assert.False(_game.IsInBank);
    }

    [Fact]
    public void Making_videos_unavailable_holds_every_placement_until_it_is_undone()
    {
        var placements = _game.Get<IRewardedVideoCollectionModel<AdLocation>>();
        // Waits until a video is available, or the false values below would prove nothing about
        // the override.
        _game.RunUntil(() => placements[AdLocation.IdleCash].IsAvailable.Value);

        Set("OverwriteToUnavailable", true);
        Assert.All(Enum.GetValues<AdLocation>(), location => Assert.False(placements[location].IsAvailable.Value));

        // The bridge takes the text "false" as well as a real bool, and the placement is available
        // again without any time being run.
        Set("OverwriteToUnavailable", "false");
        Assert.True(placements[AdLocation.IdleCash].IsAvailable.Value);
    }

    [Fact]
    public void A_test_video_watched_to_its_end_is_reported_and_one_closed_early_is_not()
    {
        var placements = _game.Get<IRewardedVideoCollectionModel<AdLocation>>();
        var lines = new List<string>();
        // A named function lets the same handler be removed later; a second lambda would not match
        // the first.
        void Write(LogEntry entry) => lines.Add(entry.Message);
        _game.Get<EngineLog>().Written += Write;
        Set("AdLocation", "IdleCash");

        // Closing early has to be tried first: both halves share the list, and the line from a
        // completed video would break the check that it is absent.
        _game.RunUntil(() => placements[AdLocation.IdleCash].IsAvailable.Value);
        Run("ShowAd");
        _game.Run(0.5);
        _game.Tap(_game.Find<StandInVideoView>().CloseButton);
        _game.Run(1);
        Assert.DoesNotContain("Cheat ad shown!", lines);

        // A placement may need time to offer its next video, so availability is awaited again.
        _game.RunUntil(() => placements[AdLocation.IdleCash].IsAvailable.Value);
        Run("ShowAd");
        _game.Run(StandInVideoView.Seconds + 1);
        _game.Get<EngineLog>().Written -= Write;
        Assert.Contains("Cheat ad shown!", lines);
    }

    [Fact]
    public void Provoked_failures_end_only_their_own_action()
    {
        Assert.Equal(
            "TEST Exception via CHEAT: ThrowException",
            Assert.Throws<InvalidOperationException>(() => Run("ThrowException")).Message
        );
        // This exception can be caught, whereas a real stack overflow would end the whole test
        // process.
        Assert.Throws<InsufficientExecutionStackException>(() => Run("StackOverflowRecursive"));

        Run("LogError");
        _game.ExpectError("TEST Exception via CHEAT: LogError");

        Run("TweenError");
        // The tween fails only while it is running, so time must pass before its error can be in
        // the log.
        _game.Run(1.5);
        _game.ExpectError("TEST Exception via CHEAT: TweenError");

        _game.Run(1);
        Assert.True(_game.IsInBank);
    }
}
