/*
 * Shows the packs that would cover a shortfall and, on closing, resumes the purchase that ran into
 * it. A record from the model goes through Show, which rebuilds an open panel or opens a closed
 * one, and OnOpen then calls Build. Build fills one or two rows, each of which refreshes itself
 * when its offer is updated. _record carries the pressed offer from Show to OnClose, where the
 * balance is checked again.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.NotEnough;

/// <summary>
/// Opens over the panel the player was in. Closing it once enough has been bought hands the first offer back to
/// its confirmation, so the purchase the player meant goes on.
/// </summary>
public sealed class NotEnoughCurrencyPanelController : PanelController<NotEnoughCurrencyPanelView>
{
    private readonly IShopItemControllerFactory _rows;
    private readonly IShopPurchaseButtonControllerFactory _buttons;
    private readonly IShopOfferAppearanceProvider _appearances;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly IPurchaseConfirmationModel _confirmation;
    private readonly IGameItemConfig _items;
    private readonly IShopOpener _shop;
    /// <summary>
    /// Holds the buttons and update subscriptions of both rows until the next Build or close.
    /// </summary>
    private readonly ICustomLifecycle _panel;
    /// <summary>
    /// Each row has a content lifecycle of its own, so an update of one offer rebuilds that row's
    /// item and leaves the other row alone.
    /// </summary>
    private readonly ICustomLifecycle _minimum;
    private readonly ICustomLifecycle _alternative;
    /// <summary>
    /// Left out of Reset, so closing this panel does not end a shop opening that was started from
    /// it; only the next press of the shop button does.
    /// </summary>
    private readonly ICustomLifecycle _shopOpening;
    /// <summary>
    /// The shortfall being shown. Show sets it before opening, and OnClose clears it.
    /// </summary>
    private NotEnoughCurrencyDto? _record;
    private bool _isOpen;

    public NotEnoughCurrencyPanelController(
        IViewFactory<NotEnoughCurrencyPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        INotEnoughCurrencyPanelModel model,
        IShopItemControllerFactory rows,
        IShopPurchaseButtonControllerFactory buttons,
        IShopOfferAppearanceProvider appearances,
        ICurrencyCollectionProvider currencies,
        IPurchaseConfirmationModel confirmation,
        IGameItemConfig items,
        IShopOpener shop
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop)
    {
        (_rows, _buttons, _appearances, _currencies, _confirmation) = (
            rows,
            buttons,
            appearances,
            currencies,
            confirmation
        );
        (_items, _shop) = (items, shop);
        _panel = new CustomLifecycle(Disposer);
        _minimum = new CustomLifecycle(Disposer);
        _alternative = new CustomLifecycle(Disposer);
        _shopOpening = new CustomLifecycle(Disposer);
        model.OnNotEnoughCurrency.Subscribe(Show).AddTo(Disposer);
    }

    protected override void InitializeView() =>
        View.ShopButton.OnClickAsObservable().Subscribe(_ => OpenShop()).AddTo(Disposer);

    protected override void OnOpen()
    {
        _isOpen = true;
        Build();
    }

    protected override void OnClose()
    {
        _isOpen = false;
        // The rows are released at once, while the check below is tied to Disposer, since it has
        // to outlive this close. If the offer costs 500 and the balance is 620 a frame later, its
        // confirmation is asked for; at 480 nothing happens.
        Reset();
        // A frame later, so that a panel closed because its bank is going away offers nothing.
        if (_record is { PurchasedOffer: var pressed })
            Frames
                .Next()
                .Where(_ => CanNowAfford(pressed))
                .Subscribe(_ => _confirmation.TryConfirmPurchase(pressed))
                .AddTo(Disposer);
        // Can be cleared here because the pattern above has already copied the offer into a local,
        // which the delayed check uses.
        _record = null;
    }

    // A new shortfall while the panel is open replaces what it shows.
    private void Show(NotEnoughCurrencyDto record)
    {
        _record = record;
        if (_isOpen)
            Build();
        else
            Open();
    }

    /// <summary>
    /// Starts with a reset, so a second record does not leave the first one's buttons and
    /// subscriptions on the rows. Without a record the rows stay released.
    /// </summary>
    private void Build()
    {
        Reset();
        if (_record is not { } record)
            return;
        View.HeaderText.Is(LocalizationService.NotEnoughCurrency(Currency(record.PurchasedOffer)));
        // Without an alternative the second row is hidden and not filled, so whatever values it
        // still holds are not seen.
        View.HasAlternativePackage.Is(record.AlternativePackage is not null);
        Row(record.MinimumPackage, View.MinimumPackage, _minimum);
        if (record.AlternativePackage is { } alternative)
            Row(alternative, View.AlternativePackage, _alternative);
    }

    /// <summary>
    /// The button is created once per Build, but texts, colour and item are set again on each
    /// update. StartWith runs that step at once, so the row is filled before the offer's first
    /// update.
    /// </summary>
    private void Row(IShopPackageModel offer, NotEnoughCurrencyPackageView row, ICustomLifecycle content)
    {
        _buttons.Create(row.PurchaseButton, offer, _panel);
        offer
            .OnUpdated.StartWith(Unit.Default)
            .Subscribe(_ =>
            {
                // Ends the item row of the previous pass before another is created on the same
                // view.
                content.Reset();
                var appearance = _appearances.GetDto(offer.PackageId);
                row.Name.Is(appearance.OfferName?.Localized() ?? "");
                row.Description.Is(appearance.OfferDescription?.Localized() ?? "");
                var item = offer.Content.PackageItems.FirstOrDefault();
                row.DescriptionColor.Is(
                    item is null
                        ? Palette.Navy
                        : _items.GetItemDescriptionColor((GameItemType)item.GameItemType, item.Subtype)
                );
                _rows.Create(row.ShopItem, item, content);
            })
            .AddTo(_panel);
    }

    private void OpenShop()
    {
        // Ends what an earlier press started, so repeated presses do not pile up under this
        // lifecycle.
        _shopOpening.Reset();
        if (_record is { PurchasedOffer: var pressed })
            _shop.OpenAt(Currency(pressed), _shopOpening);
    }

    private void Reset()
    {
        _panel.Reset();
        _minimum.Reset();
        _alternative.Reset();
    }

    /// <summary>
    /// A balance equal to the cost is enough: 500 held against a cost of 500 passes.
    /// </summary>
    private bool CanNowAfford(IShopPackageModel offer) =>
        _currencies[Currency(offer)].Amount.Value >= offer.Purchasing.CurrencyCost;

    private static CurrencyType Currency(IShopPackageModel offer) => (CurrencyType)offer.Purchasing.CurrencyType;
}
