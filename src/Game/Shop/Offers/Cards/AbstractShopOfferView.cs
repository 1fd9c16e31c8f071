using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Purchase;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>What every offer card has: a name, a purchase button, a banner and a timer.</summary>
public abstract class AbstractShopOfferView : WidgetComponent
{
    public Bound<string> Name { get; } = new("");
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.ForOffer();
    public ShopBannerView BannerView { get; } = new();
    public ShopTimerView TimerView { get; } = new();

    /// <summary>The offer shown, so that a tutorial can find its card.</summary>
    public string PackageId { get; set; } = "";
}
