/*
 * Runs the popup that shows one offer and lets the player buy it. A request from the model stores
 * the offer and opens the panel, or rebuilds it at once if it is already open. Build attaches the
 * parts that last as long as the offer is shown, and UpdateContent refills the name, picture and
 * items on each update of the offer. The panel closes itself when the offer is bought or is no
 * longer listed.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Decorations;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Popup;

public sealed class ShopPackagePopupPanelController : PanelController<ShopPackagePopupPanelView>
{
    private readonly IViewPool<SummaryShopItemView> _summaries;
    private readonly IShopItemControllerFactory _rows;
    private readonly ISummaryShopItemControllerFactory _summaryControllers;
    private readonly IShopPurchaseButtonControllerFactory _buttons;
    private readonly IShopBannerControllerFactory _banners;
    private readonly IShopDiscountBadgeControllerFactory _discounts;
    private readonly IShopTimerControllerFactory _timers;
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly IRemoteShopEventBus _events;
    private readonly IRemoteShopPackageCollectionModel _catalogue;
    /// <summary>
    /// Holds what lasts while one offer is shown: button, banner, badge, timer and the
    /// subscriptions to the offer and the catalogue.
    /// </summary>
    private readonly ICustomLifecycle _panel;
    /// <summary>
    /// Holds what is replaced on each update of the offer. It is separate from _panel because
    /// UpdateContent runs inside a _panel subscription, and resetting _panel there would end that
    /// subscription.
    /// </summary>
    private readonly ICustomLifecycle _content;
    private IShopPackageModel? _offer;
    private bool _isOpen;

    public ShopPackagePopupPanelController(
        IViewFactory<ShopPackagePopupPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IShopPackagePopupPanelModel model,
        IViewPool<SummaryShopItemView> summaries,
        IShopItemControllerFactory rows,
        ISummaryShopItemControllerFactory summaryControllers,
        IShopPurchaseButtonControllerFactory buttons,
        IShopBannerControllerFactory banners,
        IShopDiscountBadgeControllerFactory discounts,
        IShopTimerControllerFactory timers,
        IShopOfferAppearanceProvider appearances,
        IRemoteShopEventBus events,
        IRemoteShopPackageCollectionModel catalogue
    )
        : base(viewFactory, dependencies, OpenPanelType.CloseTop)
    {
        (_summaries, _rows, _summaryControllers, _buttons) = (summaries, rows, summaryControllers, buttons);
        (_banners, _discounts, _timers, _appearances, _events) = (banners, discounts, timers, appearances, events);
        _catalogue = catalogue;
        _panel = new CustomLifecycle(Disposer);
        _content = new CustomLifecycle(Disposer);
        // Tied to Disposer and not to _panel, since requests must be heard while the panel is
        // closed.
        model.OnOpenPopup.Subscribe(Show).AddTo(Disposer);
    }

    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        _isOpen = true;
        Build();
    }

    protected override void OnClose()
    {
        _isOpen = false;
        _panel.Reset();
        _content.Reset();
        // Forgotten on closing, so an opening that no request preceded finds no offer and builds
        // nothing.
        _offer = null;
    }

    // An offer asked for while the panel is open replaces the one shown, header, rows and all.
    private void Show(IShopPackageModel offer)
    {
        // An unlisted offer is ignored, and whatever is currently shown stays.
        if (!_catalogue.IsListed(_appearances, offer))
            return;
        // Stored before Open, because OnOpen builds from this field.
        _offer = offer;
        if (_isOpen)
            Build();
        else
            Open();
    }

    private void Build()
    {
        // Both lifecycles are cleared first, so nothing from the previous offer can still write to
        // the shared view or close the panel.
        _panel.Reset();
        _content.Reset();
        if (_offer is not { } offer)
            return;
        // An offer the feed has taken away is no longer for sale, nor has it a look to show.
        _catalogue.WhileListed(_appearances, offer).IfFalse().Subscribe(_ => CloseIfOpen()).AddTo(_panel);
        _buttons.Create(View.PurchaseButtonView, offer, _panel);
        _banners.Create(View.BannerView, offer.Appearance, _panel);
        _discounts.Create(View.DiscountBadge, offer.Appearance, _panel);
        _timers.Create(View.TimerView, offer.Availability, _panel);
        // StartWith fills the content straight away, without waiting for the offer's first update.
        offer.OnUpdated.StartWith(Unit.Default).Subscribe(_ => UpdateContent(offer)).AddTo(_panel);
    }

    private void UpdateContent(IShopPackageModel offer)
    {
        _content.Reset();
        // Matched by package id, so buying a different offer leaves the popup open.
        _events
            .OnPurchaseSuccess.Where(bought =>
                string.Equals(bought.PackageId, offer.PackageId, StringComparison.Ordinal)
            )
            .Subscribe(_ => CloseIfOpen())
            .AddTo(_content);
        var appearance = _appearances.GetDto(offer.PackageId);
        View.OfferName.Is(appearance.OfferName?.Localized() ?? "");
        // A BigSingleItem has a wide card in the shop but counts as a single item here; every
        // other type is shown as a bundle.
        var single = appearance.OfferDisplayType is OfferDisplayType.SingleItem or OfferDisplayType.BigSingleItem;
        View.ShowSingleItem.Is(single);
        // Clears the picture first, as the single-item branch returns without loading one and the
        // view is reused between offers.
        HighlightImage.Load(null, View.HighlightImage, _content);
        if (single)
        {
            // An offer with no items passes null to the row; one with several shows only the
            // first.
            _rows.Create(View.ShopItemView, offer.Content.PackageItems.FirstOrDefault(), _content);
            // Set after the row is created, so that the offer's own description is the last one
            // written.
            if (appearance.OfferDescription is { } description)
                View.ShopItemView.Description.Is(description.Localized());
            return;
        }
        // The popup's own image is preferred, with the highlight image used when there is none.
        HighlightImage.Load(appearance.PopupImage ?? appearance.HighlightImage, View.HighlightImage, _content);
        // The row views are spawned under _content, so the next update clears them before adding
        // new ones.
        foreach (var item in offer.Content.PackageItems)
            _summaryControllers.Create(_summaries.Spawn(_content, View.ShopItemContainer), item);
    }
}
