namespace CountingHouse.Engine.Reactive;

/// <summary>
/// A subject that is safe to hand to a disposer: disposing completes its subscribers, and later values are
/// dropped where the library's subject would throw.
/// </summary>
public sealed class Signal<T> : ISubject<T>, ICancelable
{
    private readonly ObserverList<T> _observers = new();
    private Exception? _error;

    public bool IsDisposed { get; private set; }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!IsDisposed)
            return _observers.Add(observer);
        if (_error is null)
            observer.OnCompleted();
        else
            observer.OnError(_error);
        return Disposable.Empty;
    }

    public void OnNext(T value)
    {
        if (IsDisposed)
            return;
        _observers.BeginWalk();
        try
        {
            for (int place = 0, end = _observers.Places; place < end; place++)
                _observers[place]?.OnNext(value);
        }
        finally
        {
            _observers.EndWalk();
        }
    }

    public void OnError(Exception error) => End(error);

    public void OnCompleted() => End(null);

    public void Dispose() => End(null);

    private void End(Exception? error)
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        _error = error;
        _observers.End(error);
    }
}
