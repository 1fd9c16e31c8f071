using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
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
    IShopPackageItemData items,
    IManagerGachaData gacha,
    IManagerGachaConfig gachaConfig,
    IManagerConfig config,
    IPanelManagementService panels,
    IShopSectionScrollModel scroll,
    EngineLoop loop,
    ICustomLifecycle panelLifecycle,
    ICustomLifecycle contentLifecycle,
    ICustomLifecycle rarityInfoLifecycle
)
    : PanelController<ManagerGachaPurchaseConfirmationPanelView>(viewFactory, dependencies, OpenPanelType.OnTop),
        IInitializable
{
    private IShopPackageModel? _package;

    public void Initialize()
    {
        model
            .OnConfirmPurchase.Subscribe(package =>
            {
                _package = package;
                Open();
            })
            .AddTo(Disposer);
        // The shop is asked to show a section, which this panel would hide.
        scroll.OnScrollTo.Subscribe(_ => CloseIfOpen()).AddTo(Disposer);
    }

    protected override void InitializeView() =>
        View.InfoButton.OnClickAsObservable().Subscribe(_ => ShowRarityTooltip()).AddTo(Disposer);

    protected override void OnOpen()
    {
        if (_package is not { } package)
            return;
        ResetAll();
        // The reveal takes this panel's place, with no close playing under it.
        panels
            .IsPanelOpened<ManagerCardFeedbackPanelView>()
            .IfTrue()
            .Subscribe(_ => CloseIfOpen(skipTransition: true))
            .AddTo(panelLifecycle);
        purchaseButtons.Create(View.PurchaseButtonView, package, panelLifecycle);
        package.OnUpdated.StartWith(Unit.Default).Subscribe(_ => UpdateContent(package)).AddTo(panelLifecycle);
    }

    protected override void OnClose()
    {
        ResetAll();
        _package = null;
    }

    private void ResetAll()
    {
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        rarityInfoLifecycle.Reset();
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipOpenAnimation.ResetAnimation();
    }

    private void UpdateContent(IShopPackageModel package)
    {
        contentLifecycle.Reset();
        if (package.Content.PackageItems is not [var item, ..])
            return;
        var chest = gacha.GetGachaType(items.GetSubType(item.Id));
        var appearance = appearances.GetDto(package.PackageId);
        View.HeaderText.Text = appearance.OfferName?.Localized() ?? "";
        if (appearance.HighlightImage is { } picture)
            HighlightImage.Load(picture, View.ChestImage, contentLifecycle);
        else
            View.ChestImage.Is(gachaConfig.GetGachaIconClosed(chest));
        SetupRarityInfo(chest);
    }

    private void SetupRarityInfo(ManagerGachaType chest)
    {
        var rarities = gacha.GetPossibleRarities(chest).ToArray();
        // On the cream body, in the darker shade that the detail panel uses for rarities.
        View.RaritiesText.Text = LocalizationService.ManagerRarityInfo(
            rarities.Select(rarity =>
                config.GetRarityName(rarity).Colorize(config.GetRaritySetting(rarity).DetailsPanelTextColor)
            )
        );
        foreach (var rarity in rarities)
            rows.Create(chest, rarity, View.TooltipContainer, contentLifecycle);
    }

    private void ShowRarityTooltip()
    {
        rarityInfoLifecycle.Reset();
        View.TooltipCloseAnimation.StopAnimation();
        View.TooltipOpenAnimation.PlayAnimation();
        // The press that opened it is this frame's; only a later one closes it.
        var press = Frames.EveryUpdate.Skip(1).Where(_ => loop.Input.WasPointerPressed).AsUnit();
        press
            .Merge(Timers.After(gachaConfig.TooltipDuration, unscaled: true))
            .Take(1)
            .Subscribe(_ => HideRarityTooltip())
            .AddTo(rarityInfoLifecycle);
    }

    private void HideRarityTooltip()
    {
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipCloseAnimation.PlayAnimation();
    }
}
