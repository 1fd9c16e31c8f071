/*
 * Listens to the raw feed and, on a change, turns all its records into validated ones, releases
 * the local conditions of broken ones and hands the rest to the catalogue.
 */
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public interface IShopContentUpdateModel;

/// <summary>Every change of the feed validates all of it again and brings the catalogue in line.</summary>
public sealed class ShopContentUpdateModel(
    IRemoteShopBackendRepository feed,
    IShopPackageDtoFactory validation,
    IRemoteShopPackageCollectionModel catalogue,
    IDisposer disposer
) : IShopContentUpdateModel, IInitializable
{
    /// <summary>
    /// The current count triggers the first update at once; replacing a record leaves the count
    /// unchanged, so it is observed separately.
    /// </summary>
    public void Initialize() =>
        feed
            .Packages.ObserveCountChanged(notifyCurrentCount: true)
            .AsUnit()
            .Merge(feed.Packages.ObserveReplace().AsUnit())
            .Subscribe(_ => Update())
            .AddTo(disposer);

    private void Update()
    {
        // Made a list because it is walked twice; a lazy sequence would run the validation again
        // on the second walk.
        var records = feed.Packages.Select(validation.Create).ToList();
        foreach (var broken in records.Where(record => record.IsBroken))
            RemoteShopPackageCollectionModel.ReleaseLocalComponents(broken);
        catalogue.UpdateContent([.. records.Where(record => !record.IsBroken)]);
    }
}
