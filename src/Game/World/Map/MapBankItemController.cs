using CountingHouse.Game.Economy.Prestige;

namespace CountingHouse.Game.World.Map;

public sealed class MapBankItemController
{
    private readonly MapPanelView _panel;
    private readonly StageId _stage;
    private readonly IMapBankConfig _config;
    private readonly IDisposer _disposer;
    private readonly MapBankItemView _view;

    public MapBankItemController(
        MapPanelView panel,
        StageId stage,
        bool isLastBank,
        IViewPool<MapBankItemView> views,
        IMapBankConfig config,
        IGameWorldModel world,
        IPrestigeData prestige,
        IDisposer disposer
    )
    {
        (_panel, _stage, _config, _disposer) = (panel, stage, config, disposer);
        var isActive = stage == world.Stage;
        var multiplier = LocalizationService.XValueMinified(prestige.GetStageMultiplier(stage));

        _view = views.Spawn(disposer, panel.MapBankItemContainer);
        _view.IsTeaser = false;
        _view.Scenery = config.GetScenery(stage);
        _view.BankName = LocalizationService.GetTerm(config.GetNameTerm(stage));
        _view.BankIcon = config.GetIcon(stage, isActive);
        _view.Multiplier = LocalizationService.IncomeMultiplier(multiplier);
        _view.ShowRewards = false;
        _view.ShowLock = stage > world.Stage;
        _view.ShowActiveLabel = isActive;
        _view.ShowSoldBanner = stage < world.Stage;
        _view.ShowPath = !isLastBank;
        _view.IsPathOnLeft = config.RoadLeavesLeft(stage);
        _view.BorderColor = config.GetBorderColor(isActive);
    }

    public void AnimateSale(Action onComplete) =>
        Own(_view.PlaySaleAnimation(_config.GetIcon(_stage, false), _config.GetBorderColor(false), onComplete));

    public void AnimateUnlock(Action onComplete) =>
        Own(_view.PlayUnlockAnimation(_config.GetIcon(_stage, true), _config.GetBorderColor(true), onComplete));

    public void ScrollTo(Action? onComplete = null) =>
        _panel.ScrollTo(_view.CenterAnchor, _config.ScrollingDurationSeconds, onComplete);

    private void Own(Tween tween) => tween.ToDisposable(completeTweenOnDispose: true).AddTo(_disposer);

    public sealed class Factory
        : CustomFactory<MapPanelView, StageId, bool, MapBankItemController, MapBankItemController>;
}
