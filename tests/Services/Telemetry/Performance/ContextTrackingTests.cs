/*
 * Exercises ContextTrackingService, which records named performance contexts frame by frame and
 * hands each finished one to a processor, and the panel classes that start and stop contexts on
 * it. A fake engine supplies time, updates, pauses and the quit flag, and Frames moves them on, so
 * nothing happens between calls unless a test causes it. Finished contexts gather in the recorder
 * in the order they stop, and refusals gather in the log. A test must run one frame before it
 * starts a recording, or the start is refused.
 */
using System.Reactive;
using CountingHouse.Game.Performance;
using CountingHouse.Services.Telemetry.Performance;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Performance;

public sealed class ContextTrackingTests : IDisposable
{
    private readonly CompositeDisposer _disposer = new();
    private readonly FakeEngine _engine = new();
    private readonly Signal<double> _hangs = new();
    private readonly Recorder _processor = new();
    private readonly ListLogger _log = new();
    /// <summary>
    /// Lives for the whole test in the class's disposer, while some tests build shorter-lived
    /// panels and scopes on top of it.
    /// </summary>
    private readonly ContextTrackingService _tracking;

    public ContextTrackingTests()
    {
        var performance = new PerformanceService(new FakeFrames(_engine), _engine, _log, _disposer);
        _tracking = new ContextTrackingService(performance, _processor, _engine, new Hangs(_hangs), _log, _disposer);
    }

    public void Dispose() => _disposer.Dispose();

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Time moves before the update is published, so whoever reads the clock during the
            // update sees the new frame's time.
            _engine.Time += 0.016f;
            _engine.Updates.OnNext(Unit.Default);
        }
    }

    private static StrategyDto<GamePerformanceContext> Strategy(GamePerformanceContext context) => new(context);

    [Fact]
    public void Overlapping_contexts_know_of_each_other_and_every_running_one_gets_the_hangs()
    {
        Frames(1);
        _tracking.StartRecording(Strategy(GamePerformanceContext.GameLoad));
        Frames(2);
        _tracking.StartRecording(Strategy(GamePerformanceContext.StageSwitch));
        // A deliberate duplicate: it must be refused with one error and leave the first
        // StageSwitch recording untouched.
        _tracking.StartRecording(Strategy(GamePerformanceContext.StageSwitch));
        _hangs.OnNext(3.456);
        Frames(2);
        _tracking.StopRecording(Strategy(GamePerformanceContext.StageSwitch));
        _tracking.StopRecording(Strategy(GamePerformanceContext.GameLoad));

        // StageSwitch stops first, so it is processed first, although GameLoad began earlier.
        var (stage, game) = (_processor.Contexts[0], _processor.Contexts[1]);
        Assert.Equal(["GameLoad"], stage.ConcurrentContexts!);
        Assert.Equal(["StageSwitch"], game.ConcurrentContexts!);
        // The 3.456 s hang is kept rounded to two decimals, in both contexts that were running
        // when it came.
        Assert.Equal([3.46], stage.MainThreadHangtimesInSeconds!);
        Assert.Equal([3.46], game.MainThreadHangtimesInSeconds!);
        // One more than the four updates between the start and stop of GameLoad.
        Assert.Equal(5, game.FrameDurations.Count);
        Assert.Single(_log.Errors, e => e.Contains("already recording"));
    }

    [Fact]
    public void Refusals_are_logged_and_change_nothing()
    {
        // No frame has run yet, so this start is refused and GameLoad never appears among the
        // current contexts.
        _tracking.StartRecording(Strategy(GamePerformanceContext.GameLoad));
        Assert.Contains(_log.Errors, e => e.Contains("before the second frame"));
        Frames(1);
        _tracking.StopRecording(Strategy(GamePerformanceContext.Reputation));
        // Started and stopped with no frame between them, so it takes the too-short path, unlike
        // the stop above, which finds nothing to end.
        _tracking.StartRecording(Strategy(GamePerformanceContext.Reputation));
        _tracking.StopRecording(Strategy(GamePerformanceContext.Reputation));
        Assert.Contains(_log.Errors, e => e.Contains("never started"));
        Assert.Contains("Attempted to stop recording Reputation after less than 2 frames", _log.Errors);
        Assert.IsType<InvalidOperationException>(_log.ExceptionOf("less than 2 frames"));
        Assert.Empty(_processor.Contexts);
        // A recording refused as too short is still removed, so the same context can be started
        // again.
        Assert.Empty(_tracking.CurrentContexts);
    }

    [Fact]
    public void A_context_stopped_in_the_unmeasured_frames_after_a_pause_is_refused_as_too_short()
    {
        Frames(1);
        _engine.Pauses.OnNext(true);
        // The end of the pause alone does not resume measuring; that takes the SafePostPause
        // signal, which is held back until later in this test.
        _engine.Pauses.OnNext(false);
        _tracking.StartRecording(Strategy(GamePerformanceContext.IdleCash));
        Frames(2);
        _tracking.StopRecording(Strategy(GamePerformanceContext.IdleCash));

        // Only the stop is refused. The start was accepted, but the two updates after it were not
        // measured and do not count towards the minimum.
        Assert.Equal(["Attempted to stop recording IdleCash after less than 2 frames"], _log.Errors);
        Assert.IsType<InvalidOperationException>(_log.ExceptionOf("less than 2 frames"));
        Assert.Empty(_processor.Contexts);
        Assert.Empty(_tracking.CurrentContexts);

        // Measuring resumes here, and the same start, two frames and stop that failed above now
        // yield a context.
        _engine.SafePostPauses.OnNext(Unit.Default);
        _tracking.StartRecording(Strategy(GamePerformanceContext.IdleCash));
        Frames(2);
        _tracking.StopRecording(Strategy(GamePerformanceContext.IdleCash));
        Assert.Single(_processor.Contexts);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(5000, false)]
    public void A_settings_asset_sets_the_longest_list_for_every_thread(int size, bool isNoisy)
    {
        var log = new ListLogger();
        try
        {
            // Made on a thread of its own, as a test's game is: the length is the process's, not the thread's.
            var maker = new Thread(() => Make(new ContextTrackingSettings(size), log));
            maker.Start();
            // Joining makes sure the constructor on the other thread has set the length before
            // this thread reads it.
            maker.Join();
            Assert.Equal(size, ContextTrackingService.MaximumListLength);
            // Only a size below 1000 earns the warning, and the size is applied all the same.
            Assert.Equal(
                isNoisy ? ["Setting the maximum list size below 1000 will result in noisy data"] : [],
                log.Errors
            );
        }
        finally
        {
            // The length outlives the service that set it, so it is put back to the default even
            // after a failed assertion; otherwise later tests in the process would inherit it.
            Make(new ContextTrackingSettings(), new ListLogger());
        }
        Assert.Equal(SampleList.DefaultMaximumLength, ContextTrackingService.MaximumListLength);

        void Make(ContextTrackingSettings settings, ListLogger logger)
        {
            using var disposer = new CompositeDisposer();
            var performance = new PerformanceService(new FakeFrames(_engine), _engine, logger, disposer);
            // Constructing the service is what applies the settings. The disposer then ends the
            // service when Make returns, while the length stays.
            _ = new ContextTrackingService(
                performance,
                _processor,
                _engine,
                new Hangs(_hangs),
                logger,
                disposer,
                settings
            );
        }
    }

    [Fact]
    public void A_panel_closed_while_it_loads_stops_its_open_phase_before_that_begins_and_leaves_it_running()
    {
        var (opened, closed, watcher) = WatchTheAreaPanel();
        using var _ = watcher;

        // The test class itself serves as the panel type; the signals carry the type of the panel
        // that opened or closed.
        opened.OnNext(typeof(ContextTrackingTests));
        Frames(2);
        // Two frames are too few to finish loading, so the close looks for the open phase, finds
        // none and logs that. The loading phase is not cancelled.
        closed.OnNext(typeof(ContextTrackingTests));
        Assert.Equal(["Attempted to stop recording AreaUpgrade which was never started"], _log.Errors);
        Assert.Equal(["AreaUpgradeLoading"], _tracking.CurrentContexts.Keys);
        Frames(10);
        // Loading ran to its end and the open phase began, although the panel had already been
        // closed.
        Assert.Equal(["AreaUpgrade"], _tracking.CurrentContexts.Keys);

        // The next opening loads again; its open phase finds the first one's running, and its close ends that.
        opened.OnNext(typeof(ContextTrackingTests));
        // Ten frames let the second loading finish. The open phase it then tries to start is
        // refused, because the one from the first opening is still recording.
        Frames(10);
        closed.OnNext(typeof(ContextTrackingTests));
        Frames(1);

        Assert.Equal(
            [
                "Attempted to stop recording AreaUpgrade which was never started",
                "Attempted to start recording AreaUpgrade which is already recording",
            ],
            _log.Errors
        );
        Assert.Empty(_tracking.CurrentContexts);
        // The single AreaUpgrade spans from the first opening's end of loading to the second
        // close, and comes last because it stops last.
        Assert.Equal(
            ["AreaUpgradeLoading", "AreaUpgradeLoading", "AreaUpgrade"],
            _processor.Contexts.Select(c => c.ContextName)
        );
        // Only the first loading is marked as such; the second has no metadata at all.
        Assert.Equal(true, _processor.Contexts[0].Metadata!["FirstLoad"]);
        Assert.Null(_processor.Contexts[1].Metadata);
        Assert.Null(_processor.Contexts[2].Metadata);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_panel_closed_as_its_open_phase_begins_stops_it_at_once(int late, bool isTooShort)
    {
        var (opened, closed, watcher) = WatchTheAreaPanel();
        using var _ = watcher;

        opened.OnNext(typeof(ContextTrackingTests));
        // With late at 0 the open phase begins in the last of these frames, so the close finds
        // fewer than two frames. With 1 it has one frame more, which is just enough.
        Frames(PanelPerformanceContext<ContextTrackingTests>.FramesToFinishAllocatingMemory + 1 + late);
        Assert.Contains("AreaUpgrade", _tracking.CurrentContexts.Keys);
        closed.OnNext(typeof(ContextTrackingTests));

        Assert.Empty(_tracking.CurrentContexts);
        Assert.Equal(
            isTooShort ? ["Attempted to stop recording AreaUpgrade after less than 2 frames"] : [],
            _log.Errors
        );
        // The loading phase was complete in both cases and is recorded whether or not the open
        // phase is refused.
        Assert.Equal(
            isTooShort ? ["AreaUpgradeLoading"] : ["AreaUpgradeLoading", "AreaUpgrade"],
            _processor.Contexts.Select(c => c.ContextName)
        );
    }

    [Fact]
    public void A_scope_that_ends_while_its_panel_loads_leaves_no_context_running_for_the_next()
    {
        var panel = new PanelPerformanceContextDto(
            GamePerformanceContext.IdleCash,
            GamePerformanceContext.IdleCashLoading
        );
        Frames(1);
        // The first round ends its scope during loading, the second during the open phase. Both
        // use the same tracking service, so a context left by the first would make the second log
        // an error.
        foreach (var staysOpen in new[] { false, true })
        {
            // Made and ended in the order of the installer, as a reload of the game does.
            var scope = new CompositeDisposer();
            var contexts = new PerformanceContextService<GamePerformanceContext>();
            var strategy = new PanelPerformanceStrategy(contexts, panel);
            var (opened, closed) = (new Signal<Type>(), new Signal<Type>());
            scope.Add(strategy);
            scope.Add(new PanelPerformanceContext<ContextTrackingTests>(opened, closed, _engine, contexts, panel));
            _ = new GamePerformanceStrategyService<GamePerformanceContext>([strategy], _tracking, scope);

            opened.OnNext(typeof(ContextTrackingTests));
            // Two frames stop short of the end of loading, while ten carry the panel into its open
            // phase.
            Frames(staysOpen ? 10 : 2);
            scope.Dispose();
            // Disposing the scope must stop whichever phase was running, with no close signal to
            // prompt it.
            Assert.Empty(_tracking.CurrentContexts);
        }
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void What_the_end_of_the_run_starts_or_stops_is_neither_refused_nor_reported()
    {
        Frames(1);
        _tracking.StartRecording(Strategy(GamePerformanceContext.IdleCash));
        Frames(3);
        // From here on the service ignores starts and stops; without this flag the stop of
        // Reputation would be logged as never started.
        _engine.HasQuit = true;
        // The panels go with their scenes: one that had just opened stops a phase that never began.
        _tracking.StopRecording(Strategy(GamePerformanceContext.Reputation));
        _tracking.StopRecording(Strategy(GamePerformanceContext.IdleCash));
        _tracking.StartRecording(Strategy(GamePerformanceContext.GameLoad));

        Assert.Empty(_log.Errors);
        Assert.Empty(_processor.Contexts);
        // IdleCash stays listed because its stop was ignored: it is neither removed nor passed to
        // the processor, though it had frames enough.
        Assert.Equal(["IdleCash"], _tracking.CurrentContexts.Keys);
    }

    private sealed class FakeEngine : IEngineWrapper
    {
        public Signal<Unit> Updates { get; } = new();
        public float Time { get; set; }
        public IObservable<Unit> Update => Updates;
        public Signal<bool> Pauses { get; } = new();
        public Signal<Unit> SafePostPauses { get; } = new();
        public IObservable<bool> Pause => Pauses;
        public IObservable<Unit> SafePostPause => SafePostPauses;
        public IObservable<Unit> LowMemory => System.Reactive.Linq.Observable.Never<Unit>();
        /// <summary>
        /// Follows the same value that Frames moves, so frame time and real time cannot drift apart
        /// in these tests.
        /// </summary>
        public float RealTimeSinceStartup => Time;
        public float DeltaTime => 0.016f;
        public int TargetFrameRate => 60;
        /// <summary>
        /// Never fires, so a test that ends the run does so through HasQuit alone.
        /// </summary>
        public IObservable<Unit> Quit => System.Reactive.Linq.Observable.Never<Unit>();
        public bool HasQuit { get; set; }
    }

    private sealed class FakeFrames(FakeEngine engine) : IFrameTrackingService
    {
        private long _used;

        public FrameDto GetFrame() =>
            new(_used += 100, 1000, 0, 0, engine.DeltaTime, 60, default, 1, PerformanceBatteryStatus.Full, 2);
    }

    private sealed class Hangs(IObservable<double> hangs) : IMainThreadTrackingService
    {
        public IObservable<double> MainThreadHangTimesInSeconds => hangs;
    }

    private sealed class Recorder : IContextProcessor
    {
        public List<ContextDto> Contexts { get; } = [];

        public IObservable<PerformanceDto> ProcessedContext => System.Reactive.Linq.Observable.Never<PerformanceDto>();

        /// <summary>
        /// Keeps the context itself, unconverted, so tests can inspect its raw lists; the stop time
        /// is dropped.
        /// </summary>
        public void ProcessContext(ContextDto context, float stopTime) => Contexts.Add(context);
    }

    /// <summary>The area panel's contexts, watched over signals that a test opens and closes it with.</summary>
    private (Signal<Type> Opened, Signal<Type> Closed, IDisposable Watcher) WatchTheAreaPanel()
    {
        var contexts = new PerformanceContextService<GamePerformanceContext>();
        var panel = new PanelPerformanceContextDto(
            GamePerformanceContext.AreaUpgrade,
            GamePerformanceContext.AreaUpgradeLoading
        );
        var strategy = new PanelPerformanceStrategy(contexts, panel);
        // Registered with the class's disposer, whereas the watcher made below belongs to the
        // caller, who must dispose it.
        _ = new GamePerformanceStrategyService<GamePerformanceContext>([strategy], _tracking, _disposer);
        var (opened, closed) = (new Signal<Type>(), new Signal<Type>());
        var watcher = new PanelPerformanceContext<ContextTrackingTests>(opened, closed, _engine, contexts, panel);
        // Runs the frame without which the first opening's recording would be refused.
        Frames(1);
        return (opened, closed, watcher);
    }
}
