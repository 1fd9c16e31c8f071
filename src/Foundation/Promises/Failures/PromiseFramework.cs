using CountingHouse.Foundation.Promises.States;

namespace CountingHouse.Foundation.Promises.Failures;

/// <summary>What becomes of an exception inside a promise chain.</summary>
public static class PromiseFramework
{
    // Code off the engine loop shares one state, so that what it reports or registers is not lost between calls.
    private static readonly State OffLoop = new();

    /// <summary>Every exception that no promise took. Nothing is replayed, and nothing is logged here.</summary>
    public static IObservable<IUnhandledExceptionReport> OnUnhandledException => Shared.Reports;

    // Each loop has its own, so that games running side by side keep their reports apart.
    private static State Shared => EngineLoop.CurrentOrNull?.Local<State>() ?? OffLoop;

    /// <summary>Lets chains with exactly this reason type take any exception. The latest registration holds.</summary>
    public static IDisposable RegisterErrorTransformer<E>(Func<Exception, E> errorTransformer)
    {
        var state = Shared;
        var transformer = new Transformer(errorTransformer, exception => Invoke(errorTransformer, exception));
        state.Store(typeof(E), transformer);
        return Disposable.Create(() => state.Remove(typeof(E), transformer));
    }

    /// <summary>Calls a transformer, untyped: the form in which a registration is kept.</summary>
    public static object? Invoke<E>(Func<Exception, E> errorTransformer, Exception exception) =>
        errorTransformer(exception);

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
        Shared.Report(new UnhandledExceptionReport<A, E>(exception));

    private static bool TryTransformError<A, E>(Exception exception, out E reason)
    {
        reason = default!;
        if (Shared.Find(typeof(E)) is not { } transformer)
            return false;

        try
        {
            // A result of another type is a fault of the transformer, reported as its cast.
            reason = transformer.Call(exception) is { } result ? (E)result : default!;
            return true;
        }
        catch (Exception failure)
        {
            ReportUnhandledException<A, E>(failure);
            return false;
        }
    }

    /// <summary>A registration: two are the same when they wrap the same transformer.</summary>
    private sealed class Transformer(Delegate original, Func<Exception, object?> call)
    {
        public Func<Exception, object?> Call => call;

        public override bool Equals(object? other) => other is Transformer that && that.Original.Equals(original);

        public override int GetHashCode() => original.GetHashCode();

        private Delegate Original => original;
    }

    private sealed class State
    {
        private readonly Lock _gate = new();
        private readonly Subject<IUnhandledExceptionReport> _reports = new();
        private readonly Dictionary<Type, Transformer> _transformers = [];

        public IObservable<IUnhandledExceptionReport> Reports => _reports.AsObservable();

        public void Report(IUnhandledExceptionReport report)
        {
            lock (_gate)
                _reports.OnNext(report);
        }

        public void Store(Type reasonType, Transformer transformer)
        {
            lock (_gate)
                _transformers[reasonType] = transformer;
        }

        public void Remove(Type reasonType, Transformer transformer)
        {
            lock (_gate)
                if (transformer.Equals(_transformers.GetValueOrDefault(reasonType)))
                    _transformers.Remove(reasonType);
        }

        public Transformer? Find(Type reasonType)
        {
            lock (_gate)
                return _transformers.GetValueOrDefault(reasonType);
        }
    }
}
