/*
 * Calls the debug hooks of the performance services directly and reads what they send from an
 * analytics log. A context has to be created before it can be processed, and its report arrives
 * later from another thread, so that test runs the game until it appears. Alerts are sent within
 * the call and can be read straight away.
 */
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

/// <summary>The debug hooks of the performance reports, which the services offer and no option reaches.</summary>
public sealed class PerformanceReportCheatTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public PerformanceReportCheatTests()
    {
        // The log is handed over before Play, so it is attached when the game starts.
        _game = new GameHarness { AdjustScope = _log.Attach };
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    private ICheatProcessLargestContext Contexts => _game.Get<ICheatProcessLargestContext>();

    private ICheatPostGamePerformance Alerts => _game.Get<ICheatPostGamePerformance>();

    private bool ContextReady => Contexts.ContextReady;

    /// <summary>
    /// Filters the log afresh on each call, so a RunUntil condition sees new reports. The context
    /// name keeps out reports that the game sends about itself.
    /// </summary>
    private List<ContextPerformancePayload> Tests() =>
        [.. _log.Of<ContextPerformancePayload>().Where(report => report.Context == "ProcessingTest")];

    [Fact]
    public void A_debug_context_of_the_chosen_size_is_processed_and_reported_like_a_real_one_marked_as_a_cheat()
    {
        // With no context created, processing must do nothing; the second of running gives a stray
        // report time to show up.
        Contexts.ProcessContext();
        _game.Run(1);
        Assert.Empty(Tests());
        Assert.False(ContextReady);

        Contexts.CreateCustomContext(300);
        Assert.True(ContextReady);
        Contexts.ProcessContext();
        _game.RunUntil(() => Tests().Count == 1);

        // Handed to the processing thread, it is that thread's: a second press sends nothing more.
        Assert.False(ContextReady);
        Contexts.ProcessContext();
        _game.Run(1);
        Assert.Single(Tests());

        var report = Tests()[0];
        Assert.Equal(true, Assert.IsType<Dictionary<string, object?>>(report.Metadata)["Cheat"]);
        Assert.Null(report.ConcurrentContexts);
        // Made-up frames between 60 and 30 a second, whose middle (in milliseconds) is the mean.
        Assert.InRange(report.MeanFrameDuration, 22, 28);

        // The huge one fills the processor's lists to one short of their bound.
        Contexts.CreateHugeContext();
        Contexts.ProcessContext();
        _game.RunUntil(() => Tests().Count == 2, timeoutSeconds: 120);
        // 60 and 30 frames a second last about 16.7 and 33.3 ms, and the middle is 25. The context
        // of 300 may stray to between 22 and 28, while the huge one averages over far more frames
        // and must come within half a millisecond.
        Assert.InRange(Tests()[1].MeanFrameDuration, 24.5, 25.5);
    }

    [Fact]
    public void Each_alert_trigger_sends_its_alert_at_once_with_the_cheat_mark()
    {
        // Drops what the start of the game logged, so only the three alerts below are compared.
        _log.Events.Clear();
        Alerts.TriggerPostAnrWarningTechnicalHealthAlert();
        Alerts.TriggerPostCpuLoadWarningTechnicalHealthAlert();
        Alerts.TriggerPostLowMemoryTechnicalHealthAlert();

        var alerts = _log.Of<TechnicalHealthAlertPayload>();
        var contexts = alerts
            .Select(alert => Assert.IsType<Dictionary<string, object?>>(alert.TriggerContext))
            .ToList();
        Assert.Equal(["AnrWarning", "CpuLoadWarning", "LowMemoryDetected"], alerts.Select(alert => alert.Trigger));
        Assert.All(
            contexts,
            context =>
            {
                Assert.Equal(true, context["Cheat"]);
                Assert.IsType<Dictionary<string, object?>>(context["CurrentContexts"]);
                Assert.NotNull(context["Breadcrumbs"]);
            }
        );
        // The indexes follow the trigger order asserted above: 0 is the ANR warning, 1 the CPU
        // load and 2 the low memory, which carries no hang time.
        Assert.Equal(1337.0, contexts[0]["HangTime"]);
        Assert.Equal(75.0f, contexts[1]["CpuLoadToTriggerHighCpuWarning"]);
        Assert.Equal(50, contexts[1]["SecondsToTriggerHighCpuLoadWarning"]);
        Assert.False(contexts[2].ContainsKey("HangTime"));
    }
}
