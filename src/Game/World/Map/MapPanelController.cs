/*
 * Fills the map panel with an item for each bank and some teasers, and on opening either scrolls
 * to the current bank or plays the sale that leads to the next one. The model's flag chooses
 * between the two and is cleared as soon as it is read. A sale is a chain of callbacks: delay,
 * scroll to the bought bank, sale animation, unlock animation, delay, stage change.
 */
namespace CountingHouse.Game.World.Map;

public sealed class MapPanelController(
    IViewFactory<MapPanelView> viewFactory,
    MapBankItemController.Factory bankFactory,
    TeaserMapBankItemController.Factory teaserFactory,
    IMapBankConfig config,
    IMapPanelModel model,
    IGameWorldModel world,
    IBackButtonService backButton,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<MapPanelView>(viewFactory, dependencies)
{
    private readonly Dictionary<StageId, MapBankItemController> _banks = [];
    /// <summary>
    /// Holds one timer at a time: assigning the next one disposes the one before, so an action
    /// still waiting is dropped.
    /// </summary>
    private readonly SerialDisposable _wait = new();
    private readonly BackKeySwitch _backKey = new(backButton);
    private bool _isSelling;

    /// <summary>A sale plays to its end: the map cannot be left while it moves to the next bank.</summary>
    private readonly ReactiveProperty<bool> _closable = new(true);

    protected override void InitializeView()
    {
        _wait.AddTo(Disposer);
        _backKey.AddTo(Disposer);
        View.ShowCloseButton.From(_closable);
        foreach (var stage in Enum.GetValues<StageId>().Where(stage => stage != StageId.None))
            _banks[stage] = bankFactory.Create(View, stage, false);
        // With three teasers the one at index 2 is flagged as last; an amount of zero makes none.
        for (var i = 0; i < config.TeaserBanksAmount; i++)
            teaserFactory.Create(View, i == config.TeaserBanksAmount - 1);
    }

    protected override void OnOpen()
    {
        var animate = model.ShouldAnimate.Value;
        // Cleared only after the read above, so that the next plain opening does not start a sale.
        model.Reset();

        // Another panel can push the map aside and let it be opened again, but a bank is sold only once.
        if (_isSelling)
            return;

        _closable.Value = !animate;
        if (animate)
            Sell(world.Stage, world.Stage.GetNextStage());
        else
            After(config.InitialDelaySeconds, () => _banks[world.Stage].ScrollTo());
    }

    private void Sell(StageId current, StageId next)
    {
        // StageId.None has no item, so looking it up would throw here, before the sale is marked
        // as running or the back key is disabled.
        var (sold, bought) = (_banks[current], _banks[next]);
        _isSelling = true;
        _backKey.SetIsEnabled(false);
        After(config.InitialDelaySeconds, () => bought.ScrollTo(ShowSale));

        void ShowSale() => sold.AnimateSale(ShowUnlock);

        void ShowUnlock() => bought.AnimateUnlock(() => After(config.EndingDelaySeconds, MoveIn));

        void MoveIn()
        {
            _backKey.SetIsEnabled(true);
            world.ToStage(next);
        }
    }

    private void After(float seconds, Action action) =>
        _wait.Disposable = Timers.After(seconds, unscaled: true).Subscribe(_ => action());
}
