namespace CountingHouse.Engine.Reactive.Properties;

/// <summary>What settable and derived properties share: the value, its replay and its delivery.</summary>
public abstract class ReactiveValue<T> : IReadOnlyReactiveProperty<T>, ICancelable
{
    private readonly ObserverList<T> _observers = new();
    private Queue<(T Value, int End)>? _waiting;
    private T _delivering = default!;
    private int _next;
    private int _end;

    private protected ReactiveValue() { }

    public T Value { get; private set; } = default!;

    public bool HasValue { get; private set; }

    public bool IsDisposed { get; private set; }

    private protected bool HasObservers => !_observers.IsEmpty;

    public virtual IDisposable Subscribe(IObserver<T> observer)
    {
        if (IsDisposed)
        {
            observer.OnCompleted();
            return Disposable.Empty;
        }

        // Listed before the replay, so that the subscriber hears of a change that it makes itself.
        var subscription = _observers.Add(observer);
        try
        {
            if (HasValue)
                observer.OnNext(Value);
            return subscription;
        }
        catch
        {
            subscription.Dispose();
            throw;
        }
    }

    public virtual void Dispose()
    {
        IsDisposed = true;
        EndObservers(null);
    }

    public override string ToString() => Value?.ToString() ?? "(null)";

    private protected void EndObservers(Exception? error) => _observers.End(error);

    private protected void Set(T value, bool force = false)
    {
        if (!force && HasValue && EqualityComparer<T>.Default.Equals(Value, value))
            return;
        Value = value;
        HasValue = true;
        if (!_observers.IsEmpty)
            Deliver(value);
    }

    // A change made inside a notification first finishes the delivery that it interrupts. Every subscriber so
    // sees the values in the order they were set, and none is left holding a stale one.
    private void Deliver(T value)
    {
        if (_next < _end || _waiting is { Count: > 0 })
            (_waiting ??= new()).Enqueue((value, _observers.Places));
        else
            (_delivering, _next, _end) = (value, 0, _observers.Places);

        _observers.BeginWalk();
        try
        {
            do
            {
                while (_next < _end)
                    _observers[_next++]?.OnNext(_delivering);
            } while (TakeWaiting());
        }
        finally
        {
            (_delivering, _next, _end) = (default!, 0, 0);
            _waiting?.Clear();
            _observers.EndWalk();
        }
    }

    private bool TakeWaiting()
    {
        if (_waiting is null || !_waiting.TryDequeue(out var change))
            return false;
        (_delivering, _next, _end) = (change.Value, 0, change.End);
        return true;
    }
}
