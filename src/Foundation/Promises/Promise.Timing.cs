using System.Reactive.Concurrency;

namespace CountingHouse.Foundation.Promises;

public static partial class Promise
{
    /// <summary>On scaled time unless a scheduler is given. Disposing the promise does not stop the timer.</summary>
    public static IPromise Timer(TimeSpan dueTime, IScheduler? scheduler = null) =>
        Observable.Timer(dueTime, scheduler ?? Schedulers.Scaled).FirstToPromise();

    /// <summary>Resolves at the start of the next frame.</summary>
    public static IPromise NewFrame() => Create(resolver => EngineLoop.CurrentOrNull?.Post(resolver.Resolve));

    public static IPromise<A, E> Timeout<A, E>(
        IPromise<A, E> promise,
        Func<E> reason,
        TimeSpan timeout,
        IScheduler? scheduler = null
    ) => promise.Timeout(timeout, reason(), scheduler);
}
