/*
 * Tells the purchasing code which store name to register products under and carries out restores
 * for it. SetStoreExtension has to run before RestorePurchases, because it looks up the restorer
 * that the restore then uses.
 */
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store.Adapters;

/// <summary>Which store the products are registered with, and whether it can restore purchases.</summary>
public interface IPlatformStoreAdapter
{
    string Name { get; }
    bool CanRestorePurchases { get; }
    void SetStoreExtension(IStoreExtensionProvider extensions);

    /// <summary>Resolves with the store's own verdict.</summary>
    IPromise<bool> RestorePurchases();
}

public abstract class AbstractStoreAdapter : IPlatformStoreAdapter
{
    private ITransactionRestorer? _restorer;

    public abstract string Name { get; }
    public abstract bool CanRestorePurchases { get; }

    public virtual void SetStoreExtension(IStoreExtensionProvider extensions) =>
        _restorer = extensions.GetRestorer(Name);

    /// <summary>
    /// Turns the restorer's callback into a promise: the flag it reports becomes the resolved
    /// value, so false is a resolution and not a rejection.
    /// </summary>
    public virtual IPromise<bool> RestorePurchases() =>
        Promise.Create<bool>(resolver =>
        {
            if (_restorer is null)
                throw new InvalidOperationException($"The {Name} store cannot restore purchases before it is ready");
            _restorer.RestoreTransactions(resolver.Resolve);
        });
}
