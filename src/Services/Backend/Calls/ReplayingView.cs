namespace CountingHouse.Services.Backend.Calls;

/// <summary>Holds the latest value of its source once there is one, hands it to new subscribers, and passes on changes only.</summary>
public sealed class ReplayingView<T> : IObservable<T>, IDisposable
{
    private readonly Signal<T> _changes = new();
    private readonly IDisposable _subscription;
    private bool _hasValue;
    private T _value = default!;

    public ReplayingView(IObservable<T> source) =>
        _subscription = source.Subscribe(value =>
        {
            if (_hasValue && EqualityComparer<T>.Default.Equals(_value, value))
                return;
            _hasValue = true;
            _value = value;
            _changes.OnNext(value);
        });

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (_hasValue)
            observer.OnNext(_value);
        return _changes.Subscribe(observer);
    }

    public void Dispose()
    {
        _subscription.Dispose();
        _changes.Dispose();
    }
}
