/*
 * Stores the feed's offers in arrival order in a collection that others can observe. AddOrReplace
 * appends an unknown id and passes a known one to Replace, which drops the record unless its
 * version is higher. Ids match by exact ordinal comparison.
 */
namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>The raw feed: at most one record for each offer id, in the order they came.</summary>
public interface IRemoteShopBackendRepository
{
    IReadOnlyReactiveCollection<ShopPackageBackendDto> Packages { get; }

    void AddOrReplace(ShopPackageBackendDto offer);

    /// <summary>Only a higher version replaces a listed offer.</summary>
    void Replace(ShopPackageBackendDto offer);
    void Remove(string packageId);
}

public sealed class RemoteShopBackendRepository : IRemoteShopBackendRepository
{
    private readonly ReactiveCollection<ShopPackageBackendDto> _packages = [];

    public RemoteShopBackendRepository(IDisposer disposer) => _packages.AddTo(disposer);

    public IReadOnlyReactiveCollection<ShopPackageBackendDto> Packages => _packages;

    public void AddOrReplace(ShopPackageBackendDto offer)
    {
        if (IndexOf(offer.Id) >= 0)
            Replace(offer);
        else
            _packages.Add(offer);
    }

    public void Replace(ShopPackageBackendDto offer)
    {
        var index = IndexOf(offer.Id);
        // An equal version is ignored too: a listed version 5 yields to 6, not to 5 or 4. An
        // unknown id is not added.
        if (index < 0 || _packages[index].Version >= offer.Version)
            return;
        // Writes in place, so the offer keeps its position and observers get a replace, not a
        // count change.
        _packages[index] = offer;
    }

    public void Remove(string packageId)
    {
        var index = IndexOf(packageId);
        if (index >= 0)
            _packages.RemoveAt(index);
    }

    private int IndexOf(string packageId)
    {
        for (var i = 0; i < _packages.Count; i++)
            if (string.Equals(_packages[i].Id, packageId, StringComparison.Ordinal))
                return i;
        return -1;
    }
}
