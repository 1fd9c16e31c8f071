/*
 * Shows an offer's discount as a percentage on its card and hides the badge when there is none.
 * Visibility and text both follow one stream of percentages, which starts with the current value
 * and ends with the disposer.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop.Catalogue;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Offers.Decorations;

public sealed class ShopDiscountBadgeView : Component
{
    public Bound<bool> IsVisible { get; } = new(false);
    public Bound<string> DiscountText { get; } = new("");

    public Widget Build() =>
        Slot(new Widget("Discount").With(this), Chip(DiscountText, Tone.Danger)).ActiveWhile(IsVisible);
}

public interface IShopDiscountBadgeControllerFactory
    : IFactory<ShopDiscountBadgeView, IPackageAppearanceModel, IDisposer, ShopDiscountBadgeController>;

public sealed class ShopDiscountBadgeController
{
    public ShopDiscountBadgeController(
        ShopDiscountBadgeView view,
        IPackageAppearanceModel appearance,
        IDisposer disposer,
        IShopOfferAppearanceProvider appearances
    )
    {
        // Each of the two bindings below subscribes to this on its own, and StartWith gives each
        // its first value at once. The percentage is looked up again at every update rather than
        // kept.
        var discount = appearance
            .OnUpdated.StartWith(Unit.Default)
            .Select(_ => appearances.GetDto(appearance.PackageId).DiscountPercentage)
            .Until(disposer);
        // Zero and negative values hide the badge: 20 shows it, 0 does not. The text is still set
        // while hidden.
        view.IsVisible.From(discount.Select(percentage => percentage > 0));
        view.DiscountText.From(discount.Select(LocalizationService.DiscountPercentage));
    }

    public sealed class Factory
        : CustomFactory<
            ShopDiscountBadgeView,
            IPackageAppearanceModel,
            IDisposer,
            ShopDiscountBadgeController,
            ShopDiscountBadgeController
        >,
            IShopDiscountBadgeControllerFactory;
}
