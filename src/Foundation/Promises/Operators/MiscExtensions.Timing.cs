using System.Reactive.Concurrency;
using System.Runtime.CompilerServices;
using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Operators;

public static partial class MiscExtensions
{
    /// <summary>Rejects once the time is up. The source is not told, and goes on.</summary>
    public static IPromise Timeout(this IPromise promise, TimeSpan timeout, IScheduler? scheduler = null) =>
        promise.Typed().Timeout(timeout, scheduler);

    /// <inheritdoc cref="Timeout(IPromise, TimeSpan, IScheduler?)"/>
    public static IPromise<A> Timeout<A>(this IPromise<A> promise, TimeSpan timeout, IScheduler? scheduler = null) =>
        promise.Typed().Timeout<A, Exception>(timeout, new TimeoutException("The operation has timed out."), scheduler);

    /// <inheritdoc cref="Timeout(IPromise, TimeSpan, IScheduler?)"/>
    [OverloadResolutionPriority(-1)] // Or a scheduler could be taken for the reason.
    public static IPromise<A, E> Timeout<A, E>(
        this IPromise<A, E> promise,
        TimeSpan timeout,
        E reason,
        IScheduler? scheduler = null
    ) => Promise.Race(promise, Promise.Timer(timeout, scheduler).ThenContinueWith(() => Promise.Reject<A, E>(reason)));

    /// <summary>Puts the outcome off until the start of the next frame.</summary>
    public static IPromise OnMainThread(this IPromise promise) => promise.Typed().OnMainThread();

    /// <inheritdoc cref="OnMainThread(IPromise)"/>
    public static IPromise<A> OnMainThread<A>(this IPromise<A> promise) => promise.Typed().OnMainThread();

    /// <inheritdoc cref="OnMainThread(IPromise)"/>
    public static IPromise<A, E> OnMainThread<A, E>(this IPromise<A, E> promise)
    {
        // Taken now: the thread that settles the source may have no loop.
        var loop = EngineLoop.Current;
        return Create.New<A, E>(next =>
            promise.Then(
                value => loop.Post(() => next.Resolve(value)),
                (E reason) => loop.Post(() => next.Reject(reason))
            )
        );
    }
}
