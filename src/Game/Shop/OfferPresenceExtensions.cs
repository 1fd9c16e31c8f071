using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop;

public static class OfferPresenceExtensions
{
    /// <summary>This very model is in the catalogue. One the feed dropped keeps its last state, flags and all.</summary>
    public static bool IsListed(this IRemoteShopPackageCollectionModel catalogue, IShopPackageModel offer) =>
        catalogue.TryGet(offer.PackageId, out var listed) && ReferenceEquals(listed, offer);

    /// <summary>The offer can still be bought in the shop: listed, and purchasable.</summary>
    public static bool IsOffered(this IRemoteShopPackageCollectionModel catalogue, IShopPackageModel offer) =>
        catalogue.IsListed(offer) && offer.Availability.IsPurchasable.Value;

    /// <summary><see cref="IsListed"/> now and at each change, for a panel that must go with its offer.</summary>
    public static IObservable<bool> WhileListed(
        this IRemoteShopPackageCollectionModel catalogue,
        IShopPackageModel offer
    ) =>
        catalogue
            .Packages.AnyCollectionChangeAsObservable()
            .StartWith(Unit.Default)
            .Select(_ => catalogue.IsListed(offer))
            .DistinctUntilChanged();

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
