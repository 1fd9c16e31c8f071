/*
 * Runs the panel that asks the player to confirm buying a briefcase. A confirmation request stores
 * the package and opens the panel; texts follow the stored package through bindings made once in
 * InitializeView, while OnOpen sets up what belongs to a single opening. Three lifecycles separate
 * the opening, the content redrawn on each package update, and the wait that closes the rarity
 * tooltip. Closing resets all three and clears the package.
 */
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Managers.Chests;

public sealed class ManagerGachaPurchaseConfirmationPanelController(
    IViewFactory<ManagerGachaPurchaseConfirmationPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IManagerGachaPurchaseConfirmationPanelModel model,
    ManagerRarityTooltipController.Factory rows,
    IShopPurchaseButtonControllerFactory purchaseButtons,
    IShopOfferAppearanceProvider appearances,
    IShopPackagePriceProvider prices,
    IShopPurchaseConfig purchaseConfig,
    IShopPackageItemData items,
    IManagerGachaData gacha,
    IManagerGachaConfig gachaConfig,
    IManagerConfig config,
    IPanelManagementService panels,
    IShopSectionScrollModel scroll,
    IRemoteShopPackageCollectionModel catalogue,
    EngineLoop loop,
    ICustomLifecycle panelLifecycle,
    ICustomLifecycle contentLifecycle,
    ICustomLifecycle rarityInfoLifecycle
)
    : PanelController<ManagerGachaPurchaseConfirmationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop),
        IInitializable
{
    /// <summary>
    /// Null while no package is being confirmed; the text bindings ignore null.
    /// </summary>
    private readonly ReactiveProperty<IShopPackageModel?> _package = new(null);

    public void Initialize()
    {
        _package.AddTo(Disposer);
        model
            .OnConfirmPurchase.Subscribe(package =>
            {
                // One that the feed withdrew in the meantime, as one handed back a frame later may be, has no question.
                if (!catalogue.IsListed(appearances, package))
                    return;
                // Must be set before Open, as OnOpen sets nothing up without a package.
                _package.Value = package;
                Open();
            })
            .AddTo(Disposer);
        // The shop is asked to show a section, which this panel would hide.
        scroll.OnScrollTo.Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
    }

    /// <summary>
    /// These subscriptions last as long as the controller, not one opening, so they are written
    /// against whichever package is current.
    /// </summary>
    protected override void InitializeView()
    {
        View.InfoButton.OnClickAsObservable().Subscribe(_ => ShowRarityTooltip()).AddTo(Disposer);
        // The briefcase being confirmed, as it is now: each of its updates may rename it or change what it holds.
        var shown = _package
            .IfNotNull()
            .Each(package => package.OnUpdated.StartWith(Unit.Default).Select(_ => package));
        View.HeaderText.Shows(
            shown.Select(package => appearances.GetDto(package.PackageId).OfferName?.Localized() ?? "")
        );
        View.PriceText.Shows(shown.Select(package => prices.GetPurchasePrice(package.Purchasing)));
        View.OpenTextColor.From(shown.Select(package => purchaseConfig.GetTextColor(package.Purchasing.PurchaseType)));
        // A package without items has no chest and is filtered out, which leaves the previous text
        // in place.
        View.RaritiesText.Shows(
            shown.Select(Chest).Where(chest => chest is not null).Select(chest => RaritiesText(chest!.Value))
        );
    }

    protected override void OnOpen()
    {
        if (_package.Value is not { } package)
            return;
        // Clears leftovers first, so a repeated opening does not double the subscriptions and the
        // purchase button.
        ResetAll();
        // The reveal takes this panel's place, with no close playing under it.
        panels
            .IsPanelOpened<ManagerCardFeedbackPanelView>()
            .IfTrue()
            .Subscribe(_ => CloseIfOpen(skipTransition: true))
            .AddTo(panelLifecycle);
        // The offer may be withdrawn while the question is on screen, and the panel then closes.
        catalogue.WhileListed(appearances, package).IfFalse().Subscribe(_ => CloseIfOpen()).AddTo(panelLifecycle);
        // The button lives for the whole opening. Content is drawn once straight away through
        // StartWith, and again on each update.
        purchaseButtons.Create(View.PurchaseButtonView, package, panelLifecycle);
        package.OnUpdated.StartWith(Unit.Default).Subscribe(_ => UpdateContent(package)).AddTo(panelLifecycle);
    }

    protected override void OnClose()
    {
        ResetAll();
        // Clearing it also makes a later confirmation of the same package count as a change, since
        // a reactive property does not emit for an equal value.
        _package.Value = null;
    }

    private void ResetAll()
    {
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        rarityInfoLifecycle.Reset();
        // Stopped and then reset, so the next opening does not begin with a tooltip halfway
        // through its animation.
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipOpenAnimation.ResetAnimation();
    }

    private void UpdateContent(IShopPackageModel package)
    {
        // Releases the previous picture and tooltip rows before new ones are made; otherwise every
        // update would add another set of rows.
        contentLifecycle.Reset();
        if (Chest(package) is not { } chest)
            return;
        var appearance = appearances.GetDto(package.PackageId);
        // The offer's own picture takes precedence over the chest's icon.
        if (appearance.HighlightImage is { } picture)
            HighlightImage.Load(picture, View.ChestImage, contentLifecycle);
        else
            View.ChestImage.Is(gachaConfig.GetGachaIcon(chest));
        SetupRarityInfo(chest);
    }

    // The rarities' text follows the briefcase through its binding; the tooltip's rows are this content's.
    private void SetupRarityInfo(ManagerGachaType chest)
    {
        foreach (var rarity in gacha.GetPossibleRarities(chest))
            rows.Create(chest, rarity, View.TooltipContainer, contentLifecycle);
    }

    /// <summary>
    /// The first item alone decides the chest type, through its sub-type; a package with no items
    /// gives null.
    /// </summary>
    private ManagerGachaType? Chest(IShopPackageModel package) =>
        package.Content.PackageItems is [var item, ..] ? gacha.GetGachaType(items.GetSubType(item.Id)) : null;

    /// <summary>
    /// Each rarity name is coloured on its own before the names are joined into the localized
    /// sentence.
    /// </summary>
    private string RaritiesText(ManagerGachaType chest) =>
        LocalizationService.ManagerRarityInfo(
            gacha
                .GetPossibleRarities(chest)
                .Select(rarity => config.GetRarityName(rarity).Colorize(config.GetRaritySetting(rarity).TextColor))
        );

    private void ShowRarityTooltip()
    {
        // Pressing the button again drops the earlier wait, so the old timer cannot close the
        // tooltip early.
        rarityInfoLifecycle.Reset();
        View.TooltipCloseAnimation.StopAnimation();
        View.TooltipOpenAnimation.PlayAnimation();
        // The press that opened it is this frame's; only a later one closes it.
        var press = Frames.EveryUpdate.Skip(1).Where(_ => loop.Input.WasPointerPressed).AsUnit();
        // Whichever comes first, a press or the timeout, hides the tooltip, and Take(1) keeps the
        // other from hiding it again. The timer is unscaled, so it does not depend on the game's
        // time scale.
        press
            .Merge(Timers.After(gachaConfig.TooltipDuration, unscaled: true))
            .Take(1)
            .Subscribe(_ => HideRarityTooltip())
            .AddTo(rarityInfoLifecycle);
    }

    private void HideRarityTooltip()
    {
        // The opening animation may still be running when a quick press arrives, and is stopped so
        // the two do not play together.
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipCloseAnimation.PlayAnimation();
    }
}
