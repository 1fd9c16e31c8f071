/*
 * Plays the whole game and checks what its telemetry reports: numbered events reaching a local
 * backend across restarts and a crash, the metadata that describes a session, and the performance
 * contexts of a panel. The backend tests write the settings file into the game's folder before
 * they build the harness, wait for events to arrive, and read the stored request bodies back as
 * JSON. The panel tests use no backend: they subscribe to the tracking service before opening a
 * panel and collect its reports in a list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CountingHouse.App.Localization;
using CountingHouse.App.Scenes;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.DataPlatform.Metadata;
using CountingHouse.Services.Telemetry.Performance;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Game.Analytics;

public sealed class DataPlatformInTheGameTests
{
    [Fact]
    public void After_consent_the_game_sends_its_events_numbered_without_gaps_across_restarts()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        PointAt(backend, folder);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Launch();
        game.Idle(1.5);
        // The consent question is still open here, so neither events nor the location lookup may
        // have gone out, although the backend is configured and running.
        Assert.DoesNotContain(
            backend.Server.Requests,
            r => r.Path.StartsWith("/dataplatform") || r.Path.StartsWith("/geolocation")
        );

        game.Tap("Accept");
        game.RunUntil(() => game.IsInBank, timeoutSeconds: 20);
        game.WaitFor(() => backend.Server.ReceivedEvents.Count > 0, seconds: 20);
        game.Restart();
        // The second SessionStart proves that events of the run after the restart have arrived,
        // without which the numbering across the restart would go untested.
        game.WaitFor(() => Names(backend).Count(name => name == "SessionStart") >= 2, seconds: 20);
        game.Idle(1);
        game.Quit();

        var bodies = backend.Server.ReceivedEvents.Select(e => JsonNode.Parse(e.Body)!.AsObject()).ToList();
        Assert.All(bodies, body => Assert.Equal(42, body.Count));
        // Distinct lets an event that was delivered twice pass. Sorted numbers 0, 1, 1, 2 become
        // 0, 1, 2 and match the range of three, while 0, 2 would be compared with 0, 1 and fail as
        // a gap.
        var numbers = bodies.Select(b => (int)b["SequenceNumber"]!).Distinct().Order().ToList();
        Assert.Equal(Enumerable.Range(0, numbers.Count), numbers);
        // One lookup has to serve both runs, so the restart must not ask for the location again.
        Assert.Single(backend.Seen("/geolocation"));
        Assert.All(
            backend.Seen("/dataplatform/hub"),
            r => Assert.Equal(backend.Server.HubAuthorization, r.Authorization)
        );
    }

    /// <summary>
    /// Here a repeated number is the failure and a gap is allowed, the reverse of the test above:
    /// after a crash the game may skip numbers but must not give a new event one that was already
    /// sent.
    /// </summary>
    [Fact]
    public void A_kill_after_events_went_out_numbers_no_later_event_like_one_of_them()
    {
        using var backend = new LiveBackend();
        using var folder = new TempFolder();
        PointAt(backend, folder);
        using var game = new GameHarness(new HeadlessPlatform(folder.Path)).Play();
        game.WaitFor(() => backend.Server.ReceivedEvents.Count > 0, seconds: 20);
        // One more once everything is in: no save of the game's settings has come since it was numbered.
        var sent = backend.Server.ReceivedEvents.Count;
        game.Get<IDataPlatformSdk>().Publish("BeforeTheKill", new Dictionary<string, object>());
        game.WaitFor(() => Names(backend).Contains("BeforeTheKill"), seconds: 20);
        game.Idle(0.5);

        // Unlike Restart or Quit, this ends the run abruptly, so the next one can rely only on
        // what was already stored.
        game.Crash();
        game.Play();
        game.WaitFor(() => Names(backend).Count(name => name == "SessionStart") >= 2, seconds: 20);
        game.Idle(1);

        var numbers = backend
            .Server.ReceivedEvents.Select(e => (int)JsonNode.Parse(e.Body)!["SequenceNumber"]!)
            .ToList();
        // More than the earlier events and BeforeTheKill must have arrived, or the uniqueness
        // check would have nothing from after the crash to compare.
        Assert.True(numbers.Count > sent + 1);
        Assert.Equal(numbers.Count, numbers.Distinct().Count());
    }

    [Fact]
    public void An_event_tells_the_games_own_language_the_screen_and_the_play_times_of_the_loaded_game()
    {
        using var game = GameHarness.Start();
        game.Get<ILanguageService>().SetLanguage(Language.German);
        game.Run(30);
        game.Restart();
        // The restart sets the time since app start back to zero, so about 20 seconds are expected
        // there, while the time since install keeps adding up to about 30 + 20 = 50. The ranges
        // leave room for the time that loading takes.
        game.Run(20);

        var device = game.Get<IDeviceMetadata>();
        Assert.Equal(
            ("de", $"{game.Loop.Screen.Width}x{game.Loop.Screen.Height}"),
            (device.GameLanguage, device.Resolution)
        );
        var progress = Assert.IsType<ProgressMetadata>(game.Get<IProgressMetadataService>().GetProgressMetadata());
        Assert.InRange(progress.PlaytimeSecondsSinceAppStart, 15, 25);
        Assert.InRange(progress.PlaytimeSecondsSinceInstall, 45, 60);
    }

    /// <summary>
    /// Parses the stored bodies again on each call, so a wait that polls it sees events that have
    /// arrived since.
    /// </summary>
    private static IEnumerable<string> Names(LiveBackend backend) =>
        backend.Server.ReceivedEvents.Select(e => (string)JsonNode.Parse(e.Body)!["EventName"]!);

    [Fact]
    public void A_panel_opened_and_closed_yields_its_performance_contexts_without_an_error()
    {
        using var game = GameHarness.Start();
        var reports = new List<PerformanceDto>();
        game.Get<IContextTrackingService>().ContextReport.Subscribe(reports.Add);
        var panels = game.Get<CountingHouse.App.Panels.IPanelManagementService>();
        panels.OpenPanel<CountingHouse.Game.CoreLoop.Reputation.Panel.ReputationPanelView>();
        game.Run(1);
        panels.ClosePanel<CountingHouse.Game.CoreLoop.Reputation.Panel.ReputationPanelView>();
        // The Reputation report is awaited only after the panel has closed, and by then the
        // loading phase must have been reported as well.
        game.RunUntil(() => reports.Any(r => r.Context == "Reputation"), timeoutSeconds: 5);
        Assert.Contains(reports, r => r.Context == "ReputationLoading");
    }

    [Fact]
    public void A_panel_whose_game_scope_ends_as_it_opens_is_dropped_unreported_and_measured_in_the_next()
    {
        using var game = GameHarness.Start();
        var reports = new List<PerformanceDto>();
        // The subscription is made once and has to outlive the reload, since the same list is
        // awaited for the second opening.
        game.Get<IContextTrackingService>().ContextReport.Subscribe(reports.Add);
        game.Get<CountingHouse.App.Panels.IPanelManagementService>()
            .OpenPanel<CountingHouse.Game.CoreLoop.Reputation.Panel.ReputationPanelView>();
        // As a change of language does.
        game.Get<CountingHouse.App.Scenes.ISceneManagementService>().ReloadGame();
        game.Step();
        game.RunUntil(() => game.IsInBank, timeoutSeconds: 10);
        Assert.DoesNotContain(reports, r => r.Context?.StartsWith("Reputation") == true);
        // The reload closed the panel before its open phase began.
        game.ExpectError("Attempted to stop recording Reputation which was never started");

        // The second opening shows that the dropped measurement left nothing behind that would
        // keep the same context from starting again.
        game.Get<CountingHouse.App.Panels.IPanelManagementService>()
            .OpenPanel<CountingHouse.Game.CoreLoop.Reputation.Panel.ReputationPanelView>();
        game.RunUntil(() => reports.Any(r => r.Context == "ReputationLoading"), timeoutSeconds: 5);
        // Past the open phase's first frame, so that the end's closing of the panel is not too short to measure.
        game.Run(1);
        // The harness fails on any other error logged: a refused start, or a context too short to measure.
    }

    /// <summary>At the local backends: a minute to answer, a second between retries, two retries.</summary>
    private static void PointAt(LiveBackend backend, TempFolder folder) =>
        File.WriteAllText(
            Path.Combine(folder.Path, "backends.json"),
            backend
                .Server.WithDataPlatform(backend.Server.Settings("", 60, 1, 2))
                .ToJsonString(new JsonSerializerOptions())
        );
}
