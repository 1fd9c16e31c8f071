using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Failures;

/// <summary>What becomes of an exception inside a promise chain.</summary>
public static class PromiseFramework
{
    /// <summary>Every exception that no promise took. Nothing is replayed, and nothing is logged here.</summary>
    public static IObservable<IUnhandledExceptionReport> OnUnhandledException => Shared.Reports.AsObservable();

    // Promises also work without an engine; there is then nobody to report to.
    private static State Shared => EngineLoop.CurrentOrNull?.Local<State>() ?? new State();

    /// <summary>Lets chains with exactly this reason type take any exception. The latest registration holds.</summary>
    public static IDisposable RegisterErrorTransformer<E>(Func<Exception, E> errorTransformer)
    {
        var transformers = Shared.ErrorTransformers;
        transformers[typeof(E)] = errorTransformer;
        return Disposable.Create(() =>
        {
            if (errorTransformer.Equals(transformers.GetValueOrDefault(typeof(E))))
                transformers.Remove(typeof(E));
        });
    }

    /// <summary>The failure rule: reject if the exception can become a reason; otherwise dispose, then report.</summary>
    internal static void OnFailure<A, E>(PromiseFacade<A, E> facade, Exception exception)
    {
        if (!facade.IsPending)
            return;

        if (exception is E itself)
            facade.Reject(itself);
        else if (exception is PromiseException<E> carrier)
            facade.Reject(carrier.Reason);
        else if (
            TryTransformError<A, E>(exception, out var reason)
            || ReasonConstructorAttribute.TryCreate<A, E>(exception, out reason)
        )
            facade.Reject(reason);
        else
        {
            facade.Dispose();
            ReportUnhandledException<A, E>(exception);
        }
    }

    internal static void ReportUnhandledException<A, E>(Exception exception) =>
        Shared.Reports.OnNext(new UnhandledExceptionReport<A, E>(exception));

    private static bool TryTransformError<A, E>(Exception exception, out E reason)
    {
        reason = default!;
        if (Shared.ErrorTransformers.GetValueOrDefault(typeof(E)) is not Func<Exception, E> transformer)
            return false;

        try
        {
            reason = transformer(exception);
            return true;
        }
        catch (Exception failure)
        {
            ReportUnhandledException<A, E>(failure);
            return false;
        }
    }

    private sealed class State
    {
        public Subject<IUnhandledExceptionReport> Reports { get; } = new();
        public Dictionary<Type, Delegate> ErrorTransformers { get; } = [];
    }
}
