/*
 * Decides whether an offer is shown in a given section, either as a single answer or as a stream
 * that follows changes. Both forms use one rule: the offer must be available, and either still
 * purchasable or marked to stay. That mark comes from the offer's placement entry for the section,
 * so a bought offer can remain in one section and vanish from another.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Panel;

public interface IShopPackageVisibilityProvider
{
    bool IsShopPackageVisible(IShopPackageModel offer, string sectionId);
    IObservable<bool> GetShopPackageVisibility(IShopPackageModel offer, string sectionId);
}

/// <summary>An offer shows while it is on sale and not yet bought, or bought and meant to stay in its section.</summary>
public sealed class ShopPackageVisibilityProvider : IShopPackageVisibilityProvider
{
    public bool IsShopPackageVisible(IShopPackageModel offer, string sectionId) =>
        offer.Availability.IsAvailable.Value && (offer.Availability.IsPurchasable.Value || Stays(offer, sectionId));

    /// <summary>
    /// Starts with a unit value because CombineLatest emits nothing until each source has spoken,
    /// and the placement may never update.
    /// </summary>
    public IObservable<bool> GetShopPackageVisibility(IShopPackageModel offer, string sectionId) =>
        offer
            .Placement.OnUpdated.StartWith(Unit.Default)
            .Select(_ => Stays(offer, sectionId))
            .CombineLatest(
                offer.Availability.IsPurchasable,
                offer.Availability.IsAvailable,
                (stays, purchasable, available) => available && (purchasable || stays)
            )
            .DistinctUntilChanged();

    /// <summary>
    /// An offer without an entry for the section ranks 0, the same as an entry whose priority is 0.
    /// </summary>
    public static int Priority(IShopPackageModel offer, string sectionId) => Placement(offer, sectionId)?.Priority ?? 0;

    private static bool Stays(IShopPackageModel offer, string sectionId) =>
        Placement(offer, sectionId)?.StayInShopWhenPurchased == true;

    private static IPackagePlacementItem? Placement(IShopPackageModel offer, string sectionId) =>
        offer.Placement.SectionItems.FirstOrDefault(item =>
            string.Equals(item.SectionId, sectionId, StringComparison.Ordinal)
        );
}
