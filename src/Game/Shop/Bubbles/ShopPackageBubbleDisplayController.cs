/*
 * Fills the bubble column with one controller for each offer whose look asks for a bubble. Once a
 * view is set, each catalogue update drops the whole round of bubbles, which the injected
 * lifecycle owns, and builds the next. The column's visibility follows the shop's unlocking
 * separately, so bubbles are built even while it is hidden.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Bubbles;

/// <summary>Rebuilds the bubbles, highest priority first, whenever the catalogue changes.</summary>
public sealed class ShopPackageBubbleDisplayController(
    IRemoteShopPackageCollectionModel catalogue,
    IShopPackageBubbleControllerFactory bubbles,
    IFeatureUnlockCollectionModel features,
    IShopOfferAppearanceProvider appearances,
    ICustomLifecycle offers
) : AbstractDisposableFeature, IInjectableViewController<ShopPackageBubbleDisplayView>
{
    public void SetView(ShopPackageBubbleDisplayView view)
    {
        view.IsVisible.From(features[FeatureId.Shop].IsUnlocked);
        // StartWith builds the first round at once, without waiting for an update.
        catalogue.OnUpdated.StartWith(Unit.Default).Subscribe(_ => Rebuild(view)).AddTo(Disposer);
    }

    private void Rebuild(ShopPackageBubbleDisplayView view)
    {
        // Ends the earlier round's controllers; otherwise their bubbles would stay beside the new
        // ones.
        offers.Reset();
        // OrderByDescending is stable: equal priorities keep the catalogue's order.
        var shown = catalogue
            .Packages.Select(offer => (offer, bubble: appearances.GetDto(offer.PackageId).BubbleDto))
            .Where(pair => pair.bubble.ShowBubble)
            .OrderByDescending(pair => pair.bubble.Priority);
        // Priorities 1, 5 and 3 are created in the order 5, 3, 1.
        foreach (var (offer, _) in shown)
            bubbles.Create(offer, view.BubbleContainer, offers);
    }
}
