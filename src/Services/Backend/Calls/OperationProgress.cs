/*
 * Carries the start, progress, result and error of one asynchronous operation from the code that
 * performs it to the code that watches it. Create hands a new Progression to the producer as
 * IProcess and returns the same object to the consumer as IOperationProgress. The other helpers
 * build on Create: they subscribe to one or two source operations, or to a promise, and write what
 * they hear into a new Progression. Where a helper takes a disposer, it owns those subscriptions,
 * so disposing it cuts the new operation off from its sources.
 */
namespace CountingHouse.Services.Backend.Calls;

/// <summary>The writing side of one asynchronous operation.</summary>
public interface IProcess<in T>
{
    void OnStart();
    void OnSuccess(T result);
    void OnProgress(float progress);
    void OnError(Exception error);
}

/// <summary>The reading side. What has happened is replayed to a late subscriber.</summary>
public interface IOperationProgress<out T>
{
    IObservable<Unit> Start { get; }
    IObservable<T> Success { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
    IObservable<Exception> Error { get; }
}

public interface IProgress<out T>
{
    IObservable<Unit> Start { get; }
    IObservable<T> Success { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
    IObservable<Exception> Error { get; }
}

public sealed class Progression<T> : IOperationProgress<T>, IProcess<T>
{
    /// <summary>
    /// An empty optional means "has not happened yet". This lets a property hold a current value
    /// from the beginning without mistaking that value for an event.
    /// </summary>
    private readonly ReactiveProperty<IOptional<Unit>> _startProperty = new(Optional.Empty<Unit>());
    private readonly ReactiveProperty<IOptional<T>> _successProperty = new(Optional.Empty<T>());
    private readonly ReactiveProperty<float> _progressProperty = new(0f);
    private readonly ReactiveProperty<IOptional<Exception>> _errorProperty = new(Optional.Empty<Exception>());

    public IObservable<Unit> Start => Present(_startProperty);
    public IObservable<T> Success => Present(_successProperty);
    public IReadOnlyReactiveProperty<float> Progress => _progressProperty;
    public IObservable<Exception> Error => Present(_errorProperty);

    public void OnStart() => _startProperty.Value = Optional.Of(Unit.Default);

    public void OnSuccess(T result)
    {
        // Progress is completed before the result is published, so a Success handler that reads
        // Progress already finds 1.
        _progressProperty.Value = 1f;
        _successProperty.Value = Optional.Of(result);
    }

    /// <summary>
    /// Values outside the range are pulled to its ends, so 1.2 is stored as 1 and -0.1 as 0.
    /// </summary>
    public void OnProgress(float progress) => _progressProperty.Value = Math.Clamp(progress, 0f, 1f);

    public void OnError(Exception error) => _errorProperty.Value = Optional.Of(error);

    /// <summary>
    /// Drops the empty starting value and unwraps the rest. A subscriber that comes before the
    /// event therefore hears nothing until it happens, and one that comes after it gets the stored
    /// value at once.
    /// </summary>
    private static IObservable<TValue> Present<TValue>(IObservable<IOptional<TValue>> property) =>
        property.Where(static value => value.IsPresent).Select(static value => value.First());
}

public static class OperationProgress
{
    /// <summary>
    /// The creator runs to its end before the operation is returned, so it may report events before
    /// anyone can subscribe; the stored values make up for that. Only an exception thrown during
    /// this run becomes an Error. Failures that come later must be reported through OnError.
    /// </summary>
    public static IOperationProgress<T> Create<T>(Action<IProcess<T>> creator)
    {
        var progression = new Progression<T>();
        try
        {
            creator(progression);
        }
        catch (Exception exception)
        {
            progression.OnError(exception);
        }
        return progression;
    }

    /// <summary>
    /// Copies the events of the source and maps only the result. If the source has already
    /// succeeded, the mapper runs inside Create, and an exception from it turns into this
    /// operation's Error.
    /// </summary>
    public static IOperationProgress<S> Select<T, S>(
        IOperationProgress<T> progress,
        Func<T, S> mapper,
        IDisposer disposer
    ) =>
        Create<S>(process =>
        {
            progress.Start.Subscribe(_ => process.OnStart()).AddTo(disposer);
            progress.Progress.Subscribe(process.OnProgress).AddTo(disposer);
            progress.Error.Subscribe(process.OnError).AddTo(disposer);
            progress.Success.Subscribe(value => process.OnSuccess(mapper(value))).AddTo(disposer);
        });

    /// <summary>
    /// Runs two operations in sequence and shows them as one, each taking half of the progress
    /// range. A first step at 0.6 shows as 0.3, and a second step at 0.5 shows as 0.75. The
    /// continuation is called only with a successful result, so an error in the first step ends the
    /// chain.
    /// </summary>
    public static IOperationProgress<S> ContinueWith<T, S>(
        IOperationProgress<T> first,
        Func<T, IOperationProgress<S>> continuation,
        IDisposer disposer
    ) =>
        Create<S>(process =>
        {
            first.Start.Subscribe(_ => process.OnStart()).AddTo(disposer);
            first.Progress.Subscribe(p => process.OnProgress(p * 0.5f)).AddTo(disposer);
            first.Error.Subscribe(process.OnError).AddTo(disposer);
            first
                .Success.Subscribe(value =>
                {
                    var second = continuation(value);
                    // The combined operation has already started, so the second start only marks
                    // the halfway point. It is subscribed before Progress, so that a second step
                    // which is already further along overwrites 0.5 with its real position.
                    second.Start.Subscribe(_ => process.OnProgress(0.5f)).AddTo(disposer);
                    second.Progress.Subscribe(p => process.OnProgress(0.5f + p * 0.5f)).AddTo(disposer);
                    second.Error.Subscribe(process.OnError).AddTo(disposer);
                    second.Success.Subscribe(process.OnSuccess).AddTo(disposer);
                })
                .AddTo(disposer);
        });

    /// <summary>
    /// Calls the fallback only when the first operation fails. That first error is swallowed, and
    /// watchers see an Error only if the fallback fails too. Fallback progress fills the upper half
    /// of the range, so 0.2 shows as 0.6.
    /// </summary>
    public static IOperationProgress<T> ToFallback<T>(
        IOperationProgress<T> first,
        Func<IOperationProgress<T>> fallback,
        CompositeDisposer disposer
    ) =>
        Create<T>(process =>
        {
            first.Start.Subscribe(_ => process.OnStart()).AddTo(disposer);
            first.Progress.Subscribe(process.OnProgress).AddTo(disposer);
            first.Success.Subscribe(process.OnSuccess).AddTo(disposer);
            first
                .Error.Subscribe(_ =>
                {
                    var second = fallback();
                    second.Start.Subscribe(_ => process.OnProgress(0.5f)).AddTo(disposer);
                    second.Progress.Subscribe(p => process.OnProgress(0.5f + p * 0.5f)).AddTo(disposer);
                    second.Success.Subscribe(process.OnSuccess).AddTo(disposer);
                    second.Error.Subscribe(process.OnError).AddTo(disposer);
                })
                .AddTo(disposer);
        });

    /// <summary>
    /// A promise tells only how it ended, so Start is reported together with the outcome. It still
    /// comes first, because watchers may need to see the start before a result or an error.
    /// </summary>
    public static IOperationProgress<T> ToProgress<T>(IPromise<T> promise) =>
        Create<T>(process =>
            promise.Then(
                value =>
                {
                    process.OnStart();
                    process.OnSuccess(value);
                    process.OnProgress(1f);
                },
                error =>
                {
                    process.OnStart();
                    process.OnProgress(1f);
                    process.OnError(error);
                }
            )
        );

    public static IOperationProgress<T> ToProgressWithFallback<T>(
        IPromise<T> promise,
        Func<IOperationProgress<T>> fallback,
        CompositeDisposer disposer
    ) =>
        Create<T>(process =>
            promise.Then(
                value =>
                {
                    process.OnStart();
                    process.OnSuccess(value);
                    process.OnProgress(1f);
                },
                _ =>
                {
                    // The rejection is dropped without reporting a start or any progress, so the
                    // fallback supplies the whole story, including Start, and uses the full range
                    // from 0 to 1.
                    var second = fallback();
                    second.Start.Subscribe(_ => process.OnStart()).AddTo(disposer);
                    second.Progress.Subscribe(process.OnProgress).AddTo(disposer);
                    second.Error.Subscribe(process.OnError).AddTo(disposer);
                    second.Success.Subscribe(process.OnSuccess).AddTo(disposer);
                }
            )
        );
}
