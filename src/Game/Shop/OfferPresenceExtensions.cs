using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop;

public static class OfferPresenceExtensions
{
    /// <summary>
    /// The offer can still be shown and asked about: this very model is in the catalogue, with its look. One the feed
    /// dropped keeps its last state, flags and all. An offer that ran out or was bought out is still here: a press on
    /// it gets the purchase's own answer.
    /// </summary>
    public static bool IsListed(
        this IRemoteShopPackageCollectionModel catalogue,
        IShopOfferAppearanceProvider appearances,
        IShopPackageModel offer
    ) =>
        catalogue.TryGet(offer.PackageId, out var listed)
        && ReferenceEquals(listed, offer)
        && appearances.TryGetDto(offer.PackageId, out _);

    /// <summary><see cref="IsListed"/> now and at each change, for a panel that must go with its offer.</summary>
    public static IObservable<bool> WhileListed(
        this IRemoteShopPackageCollectionModel catalogue,
        IShopOfferAppearanceProvider appearances,
        IShopPackageModel offer
    ) =>
        catalogue
            .Packages.AnyCollectionChangeAsObservable()
            .Merge(offer.OnUpdated)
            .StartWith(Unit.Default)
            .Select(_ => catalogue.IsListed(appearances, offer))
            .DistinctUntilChanged();
}
