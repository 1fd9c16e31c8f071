namespace CountingHouse.Foundation.Utilities.Lifetime;

/// <summary>The base of what the container makes and whose subscriptions end with its scope.</summary>
public abstract class AbstractDisposableFeature
{
    public CompositeDisposer Disposer { get; } = new();

    [Inject]
    public void Inject(IDisposer disposer) => Disposer.AddTo(disposer);
}
