/*
 * Asks the player to confirm an offer and shows its name, first item and purchase button.
 * Initialize listens to the model; each listed offer is stored in _offer and then either fills the
 * open panel or opens it, in which case OnOpen does the filling. The panel lifecycle holds what
 * lasts as long as one offer is shown, while the content lifecycle holds the item row, which is
 * rebuilt on each update of that offer.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Confirmation;

public sealed class PremiumCurrencyPurchaseConfirmationPanelController(
    IViewFactory<PremiumCurrencyPurchaseConfirmationPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IPremiumCurrencyPurchaseConfirmationPanelModel model,
    IShopItemControllerFactory shopItems,
    IShopPurchaseButtonControllerFactory purchaseButtons,
    IShopOfferAppearanceProvider appearances,
    IGameItemConfig items,
    IPanelManagementService panels,
    IRemoteShopPackageCollectionModel catalogue,
    ICustomLifecycle panelLifecycle,
    ICustomLifecycle contentLifecycle
)
    : PanelController<PremiumCurrencyPurchaseConfirmationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop),
        IInitializable
{
    /// <summary>
    /// The offer in question, or null while none is asked about; OnClose clears it.
    /// </summary>
    private readonly ReactiveProperty<IShopPackageModel?> _offer = new(null);

    public void Initialize()
    {
        _offer.AddTo(Disposer);
        model
            .OnConfirmPurchase.Subscribe(offer =>
            {
                // One that the feed withdrew in the meantime, as one handed back a frame later may be, has no question.
                if (!catalogue.IsListed(appearances, offer))
                    return;
                // Stored before the panel opens, because OnOpen reads the offer from here.
                _offer.Value = offer;
                // A second request while open takes the panel over.
                if (panels.IsPanelOpen(typeof(PremiumCurrencyPurchaseConfirmationPanelView)))
                    Fill(offer);
                else
                    Open();
            })
            .AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        // The button buys; the panel only has to go.
        View.PurchaseButtonView.PurchaseButton.OnClickAsObservable().Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
        // Bound once per view to _offer rather than in Fill, so the name follows both a change of
        // offer and an update of the current one. A missing name becomes empty text.
        View.Name.Shows(
            _offer
                .IfNotNull()
                .Each(offer => offer.OnUpdated.StartWith(Unit.Default).Select(_ => offer))
                .Select(offer => appearances.GetDto(offer.PackageId).OfferName?.Localized() ?? "")
        );
    }

    protected override void OnOpen()
    {
        if (_offer.Value is { } offer)
            Fill(offer);
    }

    protected override void OnClose()
    {
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        _offer.Value = null;
    }

    /// <summary>
    /// Both lifecycles are reset first, so the button and subscriptions of an earlier offer end
    /// before the new ones are made. StartWith makes the first FillContent run at once, without
    /// waiting for an update.
    /// </summary>
    private void Fill(IShopPackageModel offer)
    {
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        // Nothing is left to ask once the feed has withdrawn the offer.
        catalogue.WhileListed(appearances, offer).IfFalse().Subscribe(_ => CloseIfOpen()).AddTo(panelLifecycle);
        purchaseButtons.Create(View.PurchaseButtonView, offer, panelLifecycle);
        offer.OnUpdated.StartWith(Unit.Default).Subscribe(_ => FillContent(offer)).AddTo(panelLifecycle);
    }

    private void FillContent(IShopPackageModel offer)
    {
        // Releases only the previous item row; the purchase button belongs to the panel lifecycle
        // and stays through updates.
        contentLifecycle.Reset();
        // An offer without items shows an empty row, not another offer's first item.
        var item = offer.Content.PackageItems.FirstOrDefault();
        shopItems.Create(View.ShopItemView, item, contentLifecycle);
        View.DescriptionColor.Is(
            item is null ? Palette.Navy : items.GetItemDescriptionColor((GameItemType)item.GameItemType, item.Subtype)
        );
    }
}
