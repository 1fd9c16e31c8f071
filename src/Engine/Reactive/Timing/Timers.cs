/*
 * Builds streams whose values come from the loop's scheduler, and a filter that reads the same
 * clock. The scheduler is looked up inside each subscription, so a stream may be made before any
 * loop runs and uses the loop of the thread that subscribes. Disposing a timer's subscription
 * cancels its job.
 */
namespace CountingHouse.Engine.Reactive.Timing;

/// <summary>Timers on the loop, counted from the subscription, in scaled time unless asked otherwise.</summary>
public static class Timers
{
    public static IObservable<Unit> After(double seconds, bool unscaled = false) =>
        After(TimeSpan.FromSeconds(seconds), unscaled);

    public static IObservable<Unit> After(TimeSpan delay, bool unscaled = false) =>
        Streams.Create<Unit>(observer => Schedulers.Of(unscaled).Schedule(delay, () => observer.OnOnly(Unit.Default)));

    public static IObservable<Unit> Every(double seconds, bool unscaled = false) =>
        Every(TimeSpan.FromSeconds(seconds), unscaled);

    public static IObservable<Unit> Every(TimeSpan period, bool unscaled = false) => Every(period, period, unscaled);

    public static IObservable<Unit> Every(TimeSpan first, TimeSpan period, bool unscaled = false) =>
        Streams.Create<Unit>(observer =>
            Schedulers.Of(unscaled).Repeat(first, period, () => observer.OnNext(Unit.Default))
        );

    /// <summary>Passes a value, then drops what follows it within the window.</summary>
    public static IObservable<T> ThrottleFirst<T>(this IObservable<T> source, TimeSpan window, bool unscaled = false) =>
        Streams.Create<T>(observer =>
        {
            var scheduler = Schedulers.Of(unscaled);
            // Each subscription has its own window, and the minimum lets the first value through.
            // With a window of 1 s, values at 0, 0.4 and 1 s give the first and the last.
            var closedUntil = TimeSpan.MinValue;
            return source.Subscribe(
                value =>
                {
                    if (scheduler.Elapsed < closedUntil)
                        return;
                    // Set before the value is passed on, so one that the handler sends back in is
                    // dropped.
                    closedUntil = scheduler.Elapsed + window;
                    observer.OnNext(value);
                },
                observer.OnError,
                observer.OnCompleted
            );
        });
}
