/*
 * Drives one bank's stop on the map. The constructor spawns a view from the pool and fills it by
 * comparing the stop's stage with the current one. Afterwards the stop can be scrolled to, or play
 * its sale or unlock animation, for which this class looks up the icon and border of the state it
 * changes to.
 */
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
        _view.IsTeaser.Is(false);
        _view.Scenery.Is(config.GetScenery(stage));
        _view.BankName.Is(LocalizationService.GetTerm(config.GetNameTerm(stage)));
        _view.BankIcon.Is(config.GetIcon(stage, isActive));
        _view.Multiplier.Is(LocalizationService.IncomeMultiplier(multiplier));
        _view.ShowRewards.Is(false);
        // Stages are compared by their order: with the second bank current, the first shows the
        // sold banner, the second the active label and the third the lock.
        _view.ShowLock.Is(stage > world.Stage);
        _view.ShowActiveLabel.Is(isActive);
        _view.ShowSoldBanner.Is(stage < world.Stage);
        // The path leads on to the next bank, so the last one has none.
        _view.ShowPath.Is(!isLastBank);
        _view.IsPathOnLeft.Is(config.RoadLeavesLeft(stage));
        _view.BorderColor.Is(config.GetBorderColor(isActive));
    }

    public void AnimateSale(Action onComplete) =>
        Own(_view.PlaySaleAnimation(_config.GetIcon(_stage, false), _config.GetBorderColor(false), onComplete));

    public void AnimateUnlock(Action onComplete) =>
        Own(_view.PlayUnlockAnimation(_config.GetIcon(_stage, true), _config.GetBorderColor(true), onComplete));

    public void ScrollTo(Action? onComplete = null) =>
        _panel.ScrollTo(_view.CenterAnchor, _config.ScrollingDurationSeconds, onComplete);

    /// <summary>
    /// A tween still running at disposal is completed, so that the view is not left halfway through
    /// an animation.
    /// </summary>
    private void Own(Tween tween) => tween.ToDisposable(completeTweenOnDispose: true).AddTo(_disposer);

    public sealed class Factory
        : CustomFactory<MapPanelView, StageId, bool, MapBankItemController, MapBankItemController>;
}
