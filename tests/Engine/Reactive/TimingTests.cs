/*
 * Drives frame streams, timers, schedulers and routines by hand and checks the frame on which
 * their work arrives. The rig runs at 10 frames a second, so an ordinary step is 0.1 s of unscaled
 * time. Tests subscribe or schedule first, then step the rig, then compare what was recorded.
 * FramesOf replaces a value with the frame number at its arrival, which turns delays into plain
 * numbers.
 */
using System.Collections;

namespace CountingHouse.Tests.Engine.Reactive;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a rig and its loop serve one test and Dispose
    /// ends them.
    /// </summary>
    private readonly EngineRig _rig = new() { FrameRate = 10 };

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void One_bad_subscriber_stops_neither_the_others_nor_itself()
    {
        Frames.EveryUpdate.Select(unit => unit).Subscribe(() => throw new FormatException());
        Timers.Every(0.1).Subscribe(() => throw new FormatException());
        var frames = Frames.EveryUpdate.Record();
        var ticks = Timers.Every(0.1).Record();

        _rig.Step(3);

        // Two throwing subscribers called on three frames make six errors: they stay subscribed,
        // and their exceptions go to the rig without stopping the recordings beside them.
        Assert.Equal((3, 3, 6), (frames.Count, ticks.Count, _rig.TakeErrors().Count));
    }

    [Fact]
    public void Frame_delays_count_from_the_frame_of_the_value()
    {
        var source = new Signal<int>();
        var next = FramesOf(source.SelectMany(_ => Frames.Next(FrameKind.EndOfFrame)));
        var delayed = FramesOf(source.DelayFrame(3));
        var joined = FramesOf(source.SelectMany(_ => Frames.EveryUpdate.Take(1)));
        // The value is sent during frame 1, so a delay of 3 lands on frame 4. The end of frame 1
        // is still to come, yet Next means frame 2; an EveryUpdate joined in mid-frame also first
        // speaks on frame 2.
        Frames.Next().Subscribe(() => source.OnNext(1));

        _rig.Step(6);

        Assert.Equal([2], next);
        Assert.Equal([4], delayed);
        Assert.Equal([2], joined);
    }

    [Fact]
    public void Once_per_frame_gives_the_last_value_and_each_link_takes_a_frame()
    {
        var source = new ReactiveProperty<int>(1);
        var once = source.OncePerFrame().Record();
        var twice = source.OncePerFrame().OncePerFrame().Record();
        var dropped = source.OncePerFrame().Record();
        source.Value = 2;
        source.Value = 3;
        // Disposed while its value still waits for the frame's end, so that value must be
        // discarded.
        dropped.Dispose();
        Assert.Empty(once);

        _rig.Step();
        Assert.Equal([3], once);
        // The second link receives 3 only at the end of this frame and holds it for the next one.
        Assert.Empty(twice);

        _rig.Step(2);
        source.Value = 4;
        // The 4 is still waiting when the source completes; both links must pass it on before they
        // complete.
        source.Dispose();
        _rig.Step(2);
        Assert.True(twice is [3, 4] and { IsCompleted: true });
        Assert.Empty(dropped);
    }

    [Fact]
    public void A_kept_frame_batch_follows_source_after_source_as_a_new_one_would()
    {
        var heard = new List<string>();
        var kept = new LatestOfFrame<int>(value => heard.Add($"kept {value}"));
        var (first, second) = (new ReactiveProperty<int>(1), new ReactiveProperty<int>(10));
        kept.Follow(first);
        first.Value = 2;
        second.OncePerFrame().Subscribe(value => heard.Add($"other {value}"));

        // The first source's turn at the frame's end is still waiting: the second's value comes in a turn of its own.
        kept.Follow(second);
        second.Value = 11;
        _rig.Step();
        // Had kept reused its waiting turn, "kept 11" would come before "other 11". The 2 from the
        // first source is gone because Follow switched away before the frame ended.
        Assert.Equal(["other 11", "kept 11"], heard);

        first.Value = 3;
        second.Value = 12;
        // Nothing more is heard from kept: the 3 comes from a source it has left, and the pending
        // 12 is dropped by the disposal.
        kept.Dispose();
        _rig.Step(2);
        Assert.Equal(["other 11", "kept 11", "other 12"], heard);
    }

    [Fact]
    public void Running_streams_allocate_nothing()
    {
        var value = new ReactiveProperty<int>();
        Frames.EveryUpdate.Subscribe(() => value.Value++);
        Timers.Every(0.1).Subscribe(() => value.Value++);
        value.CombineLatest(Frames.Watch(() => value.Value)).OncePerFrame().Pairwise().Subscribe();
        // The first steps absorb one-time costs such as compiling methods and growing buffers, so
        // that the measured fifty can be held to exactly zero bytes.
        _rig.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _rig.Step(50);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// One second at 0.1 s a frame falls due on frame 10. Scale 5 makes a frame worth 0.5 s, hence
    /// frame 2; scale 0 stops scaled time, so null means no tick at all, while unscaled timers
    /// still fire on frame 10.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 10)]
    [InlineData(5f, false, 2)]
    [InlineData(0f, false, null)]
    [InlineData(0f, true, 10)]
    public void Timers_follow_the_time_scale_unless_unscaled(float scale, bool unscaled, int? frame)
    {
        _rig.Loop.Time.Scale = scale;
        var second = TimeSpan.FromSeconds(1);
        var scheduler = unscaled ? Schedulers.Unscaled : Schedulers.Scaled;
        Recording<long>[] timers =
        [
            FramesOf(Timers.After(1, unscaled)),
            FramesOf(Streams.ReturnUnit.Delay(second, unscaled)),
            FramesOf(new ReactiveProperty<int>().Throttle(second, unscaled)),
            FramesOf(Observable.Never<int>().Timeout(second, unscaled).Catch(Observable.Return(0))),
            FramesOf(Observable.Timer(second, scheduler)),
            FramesOf(Streams.ReturnUnit.Delay(second, scheduler)),
        ];

        _rig.Step(20);

        Assert.All(timers, timer => Assert.Equal(frame is { } due ? [due] : Array.Empty<long>(), timer));
    }

    [Fact]
    public void Periodic_timers_neither_drift_nor_burst()
    {
        var ours = Timers.Every(0.25).Record();
        var library = Observable.Interval(TimeSpan.FromSeconds(0.25), Schedulers.Scaled).Record();
        _rig.Run(10);
        // A period of 0.25 s falls between frames. Counting from the planned times gives 10 / 0.25
        // = 40 ticks; restarting from the frame that noticed each tick would fire on every third
        // frame, only 33 times.
        Assert.Equal((40, 40), (ours.Count, library.Count));

        _rig.Loop.Time.Scale = 5;
        _rig.PauseFor(TimeSpan.FromHours(1));
        // This one frame spans several periods but may add just one tick, and the two normal
        // frames after it must not make up for those missed.
        _rig.Step();
        _rig.Loop.Time.Scale = 1;
        _rig.Step(2);

        Assert.Equal((41, 41), (ours.Count, library.Count));
        // Now follows the clock itself, so neither the scale nor the long pause may set it apart
        // from UtcNow.
        Assert.Equal(_rig.Clock.UtcNow, Schedulers.Scaled.Now.UtcDateTime);
    }

    [Fact]
    public void Work_runs_by_due_time_and_what_it_schedules_waits_a_frame()
    {
        var log = new List<string>();
        var scheduler = Schedulers.Scaled;
        // Scheduled first but due 0.05 s in, so it runs after the work due at once, though both
        // fall within the first 0.1 s frame.
        scheduler.Schedule(TimeSpan.FromSeconds(0.05), () => log.Add("later"));
        scheduler.Schedule(() =>
        {
            log.Add("first");
            scheduler.Schedule(() => log.Add("nested"));
        });
        for (var i = 0; i < 200; i++)
            scheduler.Schedule(() => log.Add("cancelled")).Dispose();
        // Added to the present, this delay passes the largest date, so the due time must neither
        // throw nor wrap round into the past.
        scheduler.Schedule(TimeSpan.MaxValue, () => log.Add("never"));

        _rig.Step();
        Assert.Equal(["first", "later"], log);
        _rig.Step();
        Assert.Equal(["first", "later", "nested"], log);
    }

    [Fact]
    public void Throttle_first_drops_what_follows_within_the_window()
    {
        // After a value on frame 1, frames 2 and 3 come 0.1 and 0.2 s later, inside the window.
        // Frame 4 comes at 0.3 s and passes, and so does frame 7.
        var passed = FramesOf(Frames.EveryUpdate.ThrottleFirst(TimeSpan.FromSeconds(0.25)));
        _rig.Step(8);
        Assert.Equal([1, 4, 7], passed);
    }

    [Fact]
    public void A_workers_values_arrive_on_the_loop()
    {
        var source = new Subject<int>();
        var posted = source.ObserveOnMainThread().Select(_ => EngineLoop.Current).Record();
        var scheduled = source.ObserveOn(Schedulers.Scaled).Select(_ => EngineLoop.Current).Record();
        var abandoned = source.ObserveOnMainThread().Record();
        var worker = new Thread(() => source.OnNext(1));
        worker.Start();
        // Joining first makes sure the value has been sent before the step. The selectors read the
        // current loop where the value is delivered, so they show that it changed threads; the
        // abandoned recording is disposed with its value still queued.
        worker.Join();
        abandoned.Dispose();

        _rig.Step();

        Assert.Equal([_rig.Loop, _rig.Loop], [.. posted, .. scheduled]);
        Assert.Empty(abandoned);
    }

    [Fact]
    public void A_routine_waits_for_what_it_yields_and_cleans_up_when_stopped()
    {
        var log = new List<long>();
        // Start runs the routine up to its first wait at once, which logs frame 0. Null waits one
        // frame, to 1; 0.25 s takes three more, to 4; the condition holds on 6; the task never
        // completes, so the disposal on frame 10 runs the finally block.
        var routine = Routine.Start(Outer());
        _rig.Step(10);
        routine.Dispose();

        Assert.Equal([0, 1, 4, 6, 10], log);

        IEnumerator Outer()
        {
            try
            {
                log.Add(_rig.Loop.Time.Frame);
                yield return Waiting(null);
                yield return Waiting(TimeSpan.FromSeconds(0.25));
                yield return Waiting(() => _rig.Loop.Time.Frame == 6);
                yield return Waiting(new TaskCompletionSource().Task);
            }
            finally
            {
                log.Add(_rig.Loop.Time.Frame);
            }
        }

        // Yielding this enumerator makes Outer wait until it has finished, so its frame is logged
        // before Outer asks for the next wait.
        IEnumerator Waiting(object? awaited)
        {
            yield return awaited;
            log.Add(_rig.Loop.Time.Frame);
        }
    }

    private Recording<long> FramesOf<T>(IObservable<T> source) => source.Select(_ => _rig.Loop.Time.Frame).Record();
}
