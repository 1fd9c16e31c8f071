namespace CountingHouse.Engine.Reactive.Properties;

/// <summary>The latest value of a stream, which it follows from its creation until it is disposed.</summary>
public sealed class ReadOnlyReactiveProperty<T> : ReactiveValue<T>
{
    private readonly IDisposable _source;
    private bool _sourceEnded;
    private Exception? _error;

    public ReadOnlyReactiveProperty(IObservable<T> source) => _source = Follow(source);

    public ReadOnlyReactiveProperty(IObservable<T> source, T initialValue)
    {
        Set(initialValue);
        _source = Follow(source);
    }

    public override IDisposable Subscribe(IObserver<T> observer)
    {
        if (!_sourceEnded || IsDisposed)
            return base.Subscribe(observer);

        if (_error is not null)
        {
            observer.OnError(_error);
            return Disposable.Empty;
        }
        if (HasValue)
            observer.OnNext(Value);
        observer.OnCompleted();
        return Disposable.Empty;
    }

    public override void Dispose()
    {
        _source.Dispose();
        base.Dispose();
    }

    private IDisposable Follow(IObservable<T> source) => source.Subscribe(value => Set(value), End, () => End(null));

    private void End(Exception? error)
    {
        _sourceEnded = true;
        _error = error;
        // A property that is only ever read would otherwise freeze without a trace.
        if (error is not null && !HasObservers)
            EngineLoop.Current.Log.Exception(error);
        EndObservers(error);
    }
}
