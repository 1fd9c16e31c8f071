/*
 * Runs the confirmation panel for an offer bought with real money. The model announces the offer,
 * which is stored and then read when the panel opens. Opening fills in the name and the item rows
 * and attaches a purchase button for the same offer. A successful purchase of that offer closes
 * the panel, and closing clears all of this.
 */
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.RealMoney;

public sealed class RealMoneyConfirmationPanelController : PanelController<RealMoneyConfirmationPanelView>
{
    private readonly IShopPurchaseButtonControllerFactory _buttons;
    private readonly ISummaryShopItemControllerFactory _items;
    private readonly IViewPool<SummaryShopItemView> _rows;
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly IRemoteShopEventBus _events;
    /// <summary>
    /// Owns the rows, the button and the purchase subscription of one opening; reset on both
    /// opening and closing so that none carry over.
    /// </summary>
    private readonly ICustomLifecycle _panel;
    private IShopPackageModel? _offer;

    public RealMoneyConfirmationPanelController(
        IViewFactory<RealMoneyConfirmationPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        RealMoneyConfirmationPanelModel model,
        IShopPurchaseButtonControllerFactory buttons,
        ISummaryShopItemControllerFactory items,
        IViewPool<SummaryShopItemView> rows,
        IShopOfferAppearanceProvider appearances,
        IRemoteShopEventBus events
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop)
    {
        (_buttons, _items, _rows, _appearances, _events) = (buttons, items, rows, appearances, events);
        _panel = new CustomLifecycle(Disposer);
        model
            .OnConfirmPurchase.Subscribe(offer =>
            {
                // Must be set before Open, since OnOpen takes the offer from this field.
                _offer = offer;
                Open();
            })
            .AddTo(Disposer);
    }

    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        _panel.Reset();
        // Without a stored offer the panel is left unfilled.
        if (_offer is not { } offer)
            return;
        // An offer whose appearance has no name gets an empty heading.
        View.OfferName.Is(_appearances.GetDto(offer.PackageId).OfferName?.Localized() ?? "");
        foreach (var item in offer.Content.PackageItems)
            _items.Create(_rows.Spawn(_panel, View.Items), item);
        _buttons.Create(View.PurchaseButton, offer, _panel);
        // Success events arrive for other packages too, so the id is compared exactly, case
        // included.
        _events
            .OnPurchaseSuccess.Where(bought =>
                string.Equals(bought.PackageId, offer.PackageId, StringComparison.Ordinal)
            )
            .Subscribe(_ => CloseIfOpen())
            .AddTo(_panel);
    }

    protected override void OnClose()
    {
        _panel.Reset();
        // Dropped so that a later opening cannot show the previous offer.
        _offer = null;
    }
}
