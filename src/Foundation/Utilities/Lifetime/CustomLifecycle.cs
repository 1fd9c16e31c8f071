namespace CountingHouse.Foundation.Utilities.Lifetime;

public interface ICustomLifecycle : IDisposer
{
    /// <summary>Ends everything added so far. The lifecycle stays usable until its parent ends.</summary>
    void Reset();

    void SetParentDisposer(IDisposer parent);
}

/// <summary>
/// The parent holds only the current batch, at the place in its order that this lifecycle took. One that has
/// been reset therefore costs the parent nothing, however many come and go.
/// </summary>
public class CustomLifecycle : ICustomLifecycle
{
    private CompositeDisposer? _parent;
    private long _place;
    private CompositeDisposer? _batch;

    public CustomLifecycle(IDisposer? parent = null)
    {
        if (parent is not null)
            SetParentDisposer(parent);
    }

    private CompositeDisposer Batch
    {
        get
        {
            if (_batch is null)
            {
                _batch = new();
                _parent?.Add(_batch, _place);
            }
            return _batch;
        }
    }

    public static ICustomLifecycle Create() => new CustomLifecycle();

    public static ICustomLifecycle Create(IDisposer parent) => new CustomLifecycle(parent);

    public void Add(IDisposable disposable) => Batch.Add(disposable);

    public void Reset()
    {
        var batch = _batch;
        _batch = null;
        batch?.Dispose();
    }

    public void SetParentDisposer(IDisposer parent)
    {
        if (_parent is not null)
            throw new InvalidOperationException($"Parent already set on {GetType().Name}");

        _parent = parent switch
        {
            CompositeDisposer composite => composite,
            Disposer scope => scope.Composite,
            CustomLifecycle lifecycle => lifecycle.Batch,
            _ => new CompositeDisposer().AddTo(parent),
        };
        _place = _parent.ReservePlace();
        if (_batch is not null)
            _parent.Add(_batch, _place);
    }
}
