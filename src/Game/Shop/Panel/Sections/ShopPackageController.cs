/*
 * Follows the visibility of one offer in one section and creates or drops its card accordingly.
 * Each visibility value resets a lifecycle nested in the owner's disposer, so a card ends when it
 * is hidden or when the section's offers are discarded.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Panel.Sections;

/// <summary>An offer's place in a section: its card while it is visible there, none while it is not.</summary>
public sealed class ShopPackageController : IReorderableController
{
    private IReorderableController? _card;

    public ShopPackageController(
        IShopPackageModel offer,
        ShopSectionView section,
        string sectionId,
        IDisposer disposer,
        IShopOfferCreationService cards,
        IShopPackageVisibilityProvider visibility,
        IShopOfferAppearanceProvider appearances
    )
    {
        var lifecycle = new CustomLifecycle(disposer);
        visibility
            .GetShopPackageVisibility(offer, sectionId)
            .Subscribe(visible =>
            {
                // Resetting before the check means that even a repeated true replaces the card
                // instead of adding a second one.
                lifecycle.Reset();
                _card = null;
                if (!visible)
                    return;
                // The display type is read each time the card appears, as it decides which parent
                // in the section receives it.
                var parent = section.ParentFor(appearances.GetDto(offer.PackageId).OfferDisplayType);
                _card = cards.CreateOfferController(offer, parent, lifecycle);
                // Covers disposal from outside, after which Reorder must find no card.
                lifecycle.OnDisposal(() => _card = null);
            })
            .AddTo(disposer);
    }

    public void Reorder() => _card?.Reorder();

    public sealed class Factory
        : CustomFactory<
            IShopPackageModel,
            ShopSectionView,
            string,
            IDisposer,
            ShopPackageController,
            ShopPackageController
        >;
}
