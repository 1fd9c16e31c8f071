using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Texts;

namespace CountingHouse.Game.Managers.Chests;

public sealed class ManagerGachaPurchaseConfirmationPanelController(
    IViewFactory<ManagerGachaPurchaseConfirmationPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IManagerGachaPurchaseConfirmationPanelModel model,
    ManagerRarityTooltipController.Factory rows,
    IShopPackageItemData items,
    IManagerGachaData gacha,
    IManagerGachaConfig gachaConfig,
    IManagerConfig config,
    IGameItemVisualsResolver visuals,
    IMultiLanguageStringFactory texts,
    ILanguageService languages,
    IPanelManagementService panels,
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
    }

    protected override void InitializeView() =>
        View.InfoButton.OnClickAsObservable().Subscribe(_ => ShowRarityTooltip()).AddTo(Disposer);

    protected override void OnOpen()
    {
        if (_package is not { } package)
            return;
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        rarityInfoLifecycle.Reset();
        HideTooltipAtOnce();
        // The reveal replaces this panel, with no close playing under it.
        panels
            .IsPanelOpened<ManagerCardFeedbackPanelView>()
            .IfTrue()
            .Subscribe(_ => CloseIfOpen(skipTransition: true))
            .AddTo(panelLifecycle);
        // This panel is open, so the purchase is not handed back to it.
        View.PurchaseButton.OnClickAsObservable().Subscribe(_ => package.Purchase()).AddTo(panelLifecycle);
        package.OnUpdated.StartWith(Unit.Default).Subscribe(_ => UpdateContent(package)).AddTo(panelLifecycle);
    }

    protected override void OnClose()
    {
        panelLifecycle.Reset();
        contentLifecycle.Reset();
        rarityInfoLifecycle.Reset();
        _package = null;
        HideTooltipAtOnce();
    }

    private void UpdateContent(IShopPackageModel package)
    {
        contentLifecycle.Reset();
        if (package.Content.PackageItems is not [var item, ..])
            return;
        var chest = gacha.GetGachaType(items.GetSubType(item.Id));
        View.HeaderText.Text = HeaderOf(package);
        View.PriceText.Text = LocalizationService.CurrencyAmount(package.Purchasing.CurrencyCost);
        View.PriceCurrency.Sprite =
            package.Purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
                ? visuals.GetIconSprite((GameItemType)package.Purchasing.CurrencyType, 0, 1)
                : null;
        View.ChestImage.Sprite = gachaConfig.GetGachaIcon(chest);
        SetupRarityInfo(chest);
    }

    private void SetupRarityInfo(ManagerGachaType chest)
    {
        var rarities = gacha.GetPossibleRarities(chest).ToArray();
        View.RaritiesText.Text = LocalizationService.ManagerRarityInfo(
            rarities.Select(rarity =>
                Colored(config.GetRarityName(rarity), config.GetRaritySetting(rarity).DetailsPanelTextColor)
            )
        );
        foreach (var rarity in rarities)
            rows.Create(chest, rarity, View.TooltipContainer, contentLifecycle);
    }

    private static string Colored(string text, Color color) => text.Colorize(color);

    private string HeaderOf(IShopPackageModel package)
    {
        var name = texts.Create(
            FeedJson.ParseContent<ShopAppearanceBackendDto>(package.Appearance.Appearance).OfferName
        );
        return name is not null && name.TryGetLocalized(languages.CurrentLanguage.Value.Tag, out var header)
            ? header
            : "";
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
            .Subscribe(_ => HideTooltip())
            .AddTo(rarityInfoLifecycle);
    }

    private void HideTooltip()
    {
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipCloseAnimation.PlayAnimation();
    }

    private void HideTooltipAtOnce()
    {
        View.TooltipOpenAnimation.StopAnimation();
        View.TooltipOpenAnimation.ResetAnimation();
    }
}
