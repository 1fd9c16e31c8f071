using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop;

public static class OfferPresenceExtensions
{
    /// <summary>
    /// The offer can still be bought in the shop: this very model is in the catalogue, and purchasable. A model the
    /// feed dropped keeps its last state, so its own flags alone would still say yes.
    /// </summary>
    public static bool IsOffered(this IRemoteShopPackageCollectionModel catalogue, IShopPackageModel offer) =>
        catalogue.TryGet(offer.PackageId, out var listed)
        && ReferenceEquals(listed, offer)
        && offer.Availability.IsPurchasable.Value;

    /// <summary><see cref="IsOffered"/> now and at each change, for a panel that must go with its offer.</summary>
    public static IObservable<bool> WhileOffered(
        this IRemoteShopPackageCollectionModel catalogue,
        IShopPackageModel offer
    ) =>
        catalogue
            .Packages.AnyCollectionChangeAsObservable()
            .Merge(offer.Availability.IsPurchasable.AsUnit())
            .Select(_ => catalogue.IsOffered(offer))
            .DistinctUntilChanged();
}
