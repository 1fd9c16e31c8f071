using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Cards;

/// <summary>What the cards share: the services each needs whatever its layout.</summary>
public sealed record ShopOfferCardServices(
    IShopOfferAppearanceProvider Appearances,
    IShopPurchaseButtonControllerFactory PurchaseButtons,
    IShopBannerControllerFactory Banners,
    IShopTimerControllerFactory Timers,
    IShopBadgeControllerFactory Badges,
    IShopDiscountBadgeControllerFactory DiscountBadges
);

/// <summary>
/// A card from its pool, kept current with its offer: every update of the offer rebuilds what it shows, in a
/// lifecycle of its own, while the button and decorations live as long as the card.
/// </summary>
public abstract class ShopOfferCardController<TView> : IReorderableController
    where TView : AbstractShopOfferView
{
    protected ShopOfferCardController(
        Widget parent,
        IShopPackageModel offer,
        IDisposer disposer,
        IViewPool<TView> views,
        ShopOfferCardServices services
    )
    {
        (Offer, Services) = (offer, services);
        Content = new CustomLifecycle(disposer);
        View = views.Spawn(disposer, parent);
        // Not shown: the card's tag, by which the shop and its tests find the card of an offer.
        View.PackageId = offer.PackageId;
        services.PurchaseButtons.Create(View.PurchaseButtonView, offer, disposer);
        services.Banners.Create(View.BannerView, offer.Appearance, disposer);
        services.Timers.Create(View.TimerView, offer.Availability, disposer);
        Decorate(disposer);
        View.Name.From(Updates.Select(_ => Appearance.OfferName?.Localized() ?? "").Until(disposer));
        Updates.Subscribe(_ => Rebuild()).AddTo(disposer);
    }

    public TView View { get; }
    protected IShopPackageModel Offer { get; }
    protected ShopOfferCardServices Services { get; }
    protected ICustomLifecycle Content { get; }
    protected ParsedShopAppearanceDto Appearance => Services.Appearances.GetDto(Offer.PackageId);
    protected IShopPackageItem? FirstItem => Offer.Content.PackageItems.FirstOrDefault();

    private IObservable<Unit> Updates => Offer.OnUpdated.StartWith(Unit.Default);

    public void Reorder() => View.Node.SetAsLastSibling();

    protected abstract void Decorate(IDisposer disposer);

    protected abstract void UpdateContent();

    private void Rebuild()
    {
        Content.Reset();
        View.PackageId = Offer.PackageId;
        UpdateContent();
    }
}
