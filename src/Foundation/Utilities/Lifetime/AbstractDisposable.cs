namespace CountingHouse.Foundation.Utilities.Lifetime;

public abstract class AbstractDisposable : ICancelable
{
    public CompositeDisposer Disposer { get; } = new();

    bool ICancelable.IsDisposed => Disposer.IsDisposed;

    public void Dispose()
    {
        try
        {
            OnDispose();
        }
        finally
        {
            Disposer.Dispose();
        }
    }

    /// <summary>Runs while the subscriptions in <see cref="Disposer"/> are still alive.</summary>
    protected virtual void OnDispose() { }
}
