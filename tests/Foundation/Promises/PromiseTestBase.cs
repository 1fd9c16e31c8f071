/*
 * Common ground for the promise tests: a frame-driven engine rig, a log of unhandled exceptions
 * and helpers that turn a promise's outcome into a plain value to compare.
 */
namespace CountingHouse.Tests.Foundation.Promises;

public abstract class PromiseTestBase : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the rig and the list both exist when the
    /// subscription is made.
    /// </summary>
    protected PromiseTestBase() => PromiseFramework.OnUnhandledException.Subscribe(Reports.Add);

    protected EngineRig Rig { get; } = new();

    protected List<IUnhandledExceptionReport> Reports { get; } = [];

    protected Exception Boom { get; } = new InvalidOperationException("boom");

    public void Dispose() => Rig.Dispose();

    protected static IPromise<A> Pending<A>(out IResolver<A> resolver)
    {
        IResolver<A> kept = null!;
        var promise = Promise.Create<A>(given => kept = given);
        resolver = kept;
        return promise;
    }

    /// <summary>The value, the exception, or null while unsettled.</summary>
    protected static object? Outcome<A>(IPromise<A> promise)
    {
        // The callbacks must run inside Then for the outcome to be seen, so a promise that settles
        // later still yields null here.
        object? outcome = null;
        promise.Then(value => outcome = value, reason => outcome = reason);
        return outcome;
    }

    protected static object? Outcome(IPromise promise) => Outcome(promise.ToUnitPromise());

    protected static E ReasonOf<E>(IPromise promise) => Assert.IsType<PromiseException<E>>(Outcome(promise)).Reason;
}
