// In the root namespace, so that all our code finds these before the library's, which run on the thread pool.
namespace CountingHouse;

/// <summary>The usual time operators on the loop, in scaled time unless asked otherwise.</summary>
public static class TimeOperators
{
    /// <summary>Delays each value. Completion waits for them; an error does not.</summary>
    public static IObservable<T> Delay<T>(this IObservable<T> source, TimeSpan delay, bool unscaled = false) =>
        source.SelectMany(value => Timers.After(delay, unscaled).Select(_ => value));

    /// <summary>Passes a value once no other has followed it for that long.</summary>
    public static IObservable<T> Throttle<T>(this IObservable<T> source, TimeSpan quiet, bool unscaled = false) =>
        Observable.Defer(() => source.Throttle(quiet, Schedulers.Of(unscaled)));

    public static IObservable<T> Sample<T>(this IObservable<T> source, TimeSpan period, bool unscaled = false) =>
        source.Sample(Timers.Every(period, unscaled));

    /// <summary>Fails with a <see cref="TimeoutException"/> when no value has come for that long.</summary>
    public static IObservable<T> Timeout<T>(this IObservable<T> source, TimeSpan limit, bool unscaled = false) =>
        Observable.Defer(() => source.Timeout(limit, Schedulers.Of(unscaled)));
}
