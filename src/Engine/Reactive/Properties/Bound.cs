namespace CountingHouse.Engine.Reactive.Properties;

/// <summary>
/// What a view shows, placed by its template before anyone knows where it comes from. Its controller names the source
/// once, and naming another drops the first. It follows its source only while a control shows it, so it ends with the
/// view that holds it.
/// </summary>
public sealed class Bound<T> : IObservable<T>
{
    private readonly ReactiveProperty<IObservable<T>?> _source = new(null);
    private readonly IObservable<T> _values;

    public Bound() => _values = _source.Where(static source => source is not null).Select(static s => s!).Switch();

    public Bound(T value)
        : this() => Is(value);

    public void From(IObservable<T> source) => _source.Value = source;

    public void Is(T value) => From(Observable.Return(value, ImmediateScheduler.Instance));

    public IDisposable Subscribe(IObserver<T> observer) => _values.Subscribe(observer);
}
