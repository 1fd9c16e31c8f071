/*
 * Checks two countdown timers against a simulated engine that runs at four frames a second, so
 * time moves in steps of 0.25 s. The factory's timers draw on one of four time providers, picked
 * by EngineTimeType; the synced timer follows the wall clock unless it is given another provider.
 * Tests start a timer, then advance the rig by running frames or by pausing it, and compare the
 * recorded values.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.App.Time.Synced;

namespace CountingHouse.Tests.App.Time;

public sealed class CountdownTests : IDisposable
{
    private readonly EngineRig _rig = new() { FrameRate = 4 };
    private readonly CompositeDisposer _disposer = new();
    private readonly ReactiveDispatcher _dispatcher = new();
    /// <summary>
    /// Kept apart from the factory because a test changes its scale and pauses it.
    /// </summary>
    private readonly VirtualGameTimeProvider _virtualTime;
    private readonly CountdownTimerFactory _factory;

    public CountdownTests()
    {
        _virtualTime = new(_rig.Loop, _dispatcher, _disposer);
        _factory = new([
            new ScaledEngineTimeProvider(_rig.Loop, _dispatcher),
            new UnscaledEngineTimeProvider(_rig.Loop, _dispatcher),
            new RealTimeEngineTimeProvider(_rig.Loop, _dispatcher, _disposer),
            _virtualTime,
        ]);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_timer_counts_down_and_expires_once()
    {
        var timer = _factory.Create(EngineTimeType.ScaledTime, _disposer);
        timer.StartWithElapsedTime(1, 0.375);
        var progress = timer.TimerProgress.Record();
        var expiries = timer.OnExpire.Select(_ => (timer.SecondsLeft.Value, timer.IsRunning.Value)).Record();

        _rig.Run(2);

        // Starting 0.375 s into one second, frames add 0.25 each: 0.625, 0.875, then 1.125, which
        // is capped at 1.
        Assert.Equal([0.375f, 0.625f, 0.875f, 1], progress);
        // Listeners to the expiry already see zero seconds left and a stopped timer.
        Assert.Equal([(0d, false)], expiries);
    }

    [Fact]
    public void No_time_expires_inside_the_start_but_cancelling_or_disposing_never_does()
    {
        var timer = _factory.Create(EngineTimeType.ScaledTime, _disposer);
        var running = timer.IsRunning.Record();
        var expiries = timer.OnExpire.Record();
        timer.StartFromNow(0);
        // A start with zero seconds switches to running and back before it returns, without
        // waiting for a frame.
        Assert.Equal([false, true, false], running);

        timer.StartFromNow(1);
        // A running timer refuses the attempt and keeps its full second.
        Assert.False(timer.TryStartFromNow(0));
        Assert.Equal(1, timer.SecondsLeft.Value);
        timer.RestartTimerTowards(_rig.Clock.UtcNow, Schedulers.Scaled);
        _rig.Run(2);
        timer.RestartTimerTowards(_rig.Clock.UtcNow.AddSeconds(1), Schedulers.Scaled);
        _disposer.Dispose();
        _rig.Run(2);

        // One expiry in the whole test: neither the restart that cuts a running second short nor
        // the disposal adds another. The last countdown stays frozen at 1.
        Assert.Single(expiries);
        Assert.Equal(1, timer.SecondsLeft.Value);
    }

    [Fact]
    public void A_timer_can_be_restarted_from_its_expiry()
    {
        var timer = _factory.Create(EngineTimeType.ScaledTime, _disposer);
        var expiries = timer.OnExpire.Record();
        timer.OnExpire.Subscribe(() => timer.StartFromNow(1));
        timer.StartFromNow(1);

        _rig.Run(3.5);

        // Each expiry starts another second, so 3.5 s give expiries at 1, 2 and 3 and leave 0.5.
        Assert.Equal((3, 0.5), (expiries.Count, timer.SecondsLeft.Value));
    }

    /// <summary>
    /// One second of frames is followed by a 90 s pause and one more frame. Scaled time gets 1 × 2
    /// and unscaled time 1, and the frame after the pause adds only 1/3 s, doubled to 2/3 when
    /// scaled. Real time counts everything: 1 + 90 + 0.25. Virtual time multiplies both scales, 1 ×
    /// 2 × 3 = 6, and then stands still because it is paused.
    /// </summary>
    [Theory]
    [InlineData(EngineTimeType.ScaledTime, 2 + 2 / 3.0)]
    [InlineData(EngineTimeType.UnscaledTime, 1 + 1 / 3.0)]
    [InlineData(EngineTimeType.RealTime, 91.25)]
    [InlineData(EngineTimeType.GameVirtualTime, 6)]
    public void Each_kind_of_time_runs_at_its_own_pace(EngineTimeType kind, double elapsed)
    {
        var timer = _factory.Create(kind, _disposer);
        timer.StartFromNow(100);
        _rig.Loop.Time.Scale = 2;
        _virtualTime.SetTimeScale(3);

        _rig.Run(1);
        _virtualTime.SetIsPaused(true);
        _rig.PauseFor(TimeSpan.FromSeconds(90));
        _rig.Step();

        Assert.Equal(100 - elapsed, timer.SecondsLeft.Value, 3);
    }

    [Fact]
    public void A_synced_timer_keeps_to_the_wall_clock()
    {
        var timer = new SyncedCountdownTimer(Schedulers.Scaled, _dispatcher, _disposer);
        var left = timer.SecondsLeft.Record();
        timer.StartFromNow(10.0);
        // An end that lies before the start is ignored, and the running countdown keeps its end.
        timer.Start(_rig.Clock.UtcNow, _rig.Clock.UtcNow.AddSeconds(-1));
        Assert.Equal(_rig.Clock.UtcNow.AddSeconds(10), timer.EndTimestamp);

        _rig.PauseFor(TimeSpan.FromSeconds(9.5));
        _rig.Run(1);

        // The 9.5 s pause counts in full and leaves 0.5; two frames of 0.25 finish it.
        Assert.Equal([0, 10, 0.5, 0.25, 0], left);
        Assert.Equal((false, true, 0d), (timer.IsRunning.Value, timer.IsExpired.Value, timer.TotalDurationSeconds));

        timer.StartFromNow(1L);
        timer.Cancel();
        _rig.Run(2);
        // Skips the five values checked above. Cancelling drops the time left to 0 but, unlike
        // running out, doesn't mark the timer as expired.
        Assert.Equal([1, 0], left[5..]);
        Assert.False(timer.IsExpired.Value);
    }

    [Fact]
    public void A_synced_timer_on_scaled_time_has_no_timestamps()
    {
        _rig.Loop.Time.Scale = 0.5f;
        // Counted before the timer exists, so the last assertion shows that an expired timer
        // leaves no update listener behind.
        var listeners = _rig.Loop.Update.Count;
        var timer = new SyncedCountdownTimer(
            Schedulers.Scaled,
            _dispatcher,
            _disposer,
            new EngineScaledVirtualTimeProvider(_dispatcher)
        );
        timer.StartFromNow(10.0);
        Assert.Throws<VirtualTimeConversionException>(() => timer.StartTimestamp);
        Assert.Throws<VirtualTimeConversionException>(() => timer.StartFromNow(_rig.Clock.UtcNow));

        _rig.RunUntil(() => timer.IsExpired.Value);

        // At half speed, ten scaled seconds take twenty on the clock.
        Assert.Equal(20, _rig.Clock.Elapsed.TotalSeconds);
        Assert.Equal(listeners, _rig.Loop.Update.Count);
    }
}
