namespace CountingHouse.Engine.Reactive.Timing;

public enum FrameKind
{
    Update,
    LateUpdate,
    FixedUpdate,
    EndOfFrame,
}

/// <summary>
/// The loop's phases as streams. What one subscriber throws is logged and stops nobody, and a subscription made
/// during a phase first fires in the next run of it.
/// </summary>
public static class Frames
{
    public static IObservable<Unit> EveryUpdate { get; } = Every(FrameKind.Update);

    public static IObservable<Unit> EveryLateUpdate { get; } = Every(FrameKind.LateUpdate);

    public static IObservable<Unit> EveryFixedUpdate { get; } = Every(FrameKind.FixedUpdate);

    public static IObservable<Unit> Next(FrameKind kind = FrameKind.Update) => After(1, kind);

    /// <summary>One value, that many frames (or fixed steps) on. Zero means the phase's very next run.</summary>
    public static IObservable<Unit> After(int frameCount, FrameKind kind = FrameKind.Update) =>
        Streams.Create<Unit>(observer =>
        {
            var loop = EngineLoop.Current;
            var due = loop.Time.Frame + frameCount;
            var steps = 0;
            IDisposable waiting = null!;
            return waiting = HookOf(loop, kind)
                .Add(() =>
                {
                    if (kind == FrameKind.FixedUpdate ? ++steps < frameCount : loop.Time.Frame < due)
                        return;
                    waiting.Dispose();
                    observer.OnOnly(Unit.Default);
                });
        });

    /// <summary>For a value that reports no changes: given at once, then read each frame and given if it differs.</summary>
    public static IObservable<T> Watch<T>(Func<T> read, FrameKind kind = FrameKind.Update) =>
        Every(kind).Merge(Streams.ReturnUnit).Select(_ => read()).DistinctUntilChanged();

    /// <summary>Delays each value. Completion waits for them; an error does not.</summary>
    public static IObservable<T> DelayFrame<T>(
        this IObservable<T> source,
        int frameCount,
        FrameKind kind = FrameKind.Update
    ) => source.SelectMany(value => After(frameCount, kind).Select(_ => value));

    /// <summary>Subscribe on the loop's thread: what the source gives on any thread arrives there as a frame starts.</summary>
    public static IObservable<T> ObserveOnMainThread<T>(this IObservable<T> source) =>
        Streams.Create<T>(observer =>
        {
            var loop = EngineLoop.Current;
            var subscription = new SingleAssignmentDisposable();
            subscription.Disposable = source.Subscribe(
                value => Post(() => observer.OnNext(value)),
                error => Post(() => observer.OnError(error)),
                () => Post(observer.OnCompleted)
            );
            return subscription;

            void Post(Action notify) =>
                loop.Post(() =>
                {
                    if (!subscription.IsDisposed)
                        notify();
                });
        });

    /// <summary>A value each time the hook runs.</summary>
    public static IObservable<Unit> AsObservable(this Hook hook) => hook.Observable;

    /// <summary>Completes even if the value's handler throws, so that nothing downstream waits for good.</summary>
    internal static void OnOnly<T>(this IObserver<T> observer, T value)
    {
        try
        {
            observer.OnNext(value);
        }
        finally
        {
            observer.OnCompleted();
        }
    }

    private static IObservable<Unit> Every(FrameKind kind) =>
        Streams.Create<Unit>(observer => HookOf(EngineLoop.Current, kind).Observable.Subscribe(observer));

    private static Hook HookOf(EngineLoop loop, FrameKind kind) =>
        kind switch
        {
            FrameKind.Update => loop.Update,
            FrameKind.LateUpdate => loop.LateUpdate,
            FrameKind.FixedUpdate => loop.FixedUpdate,
            FrameKind.EndOfFrame => loop.EndOfFrame,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
        };
}
