/*
 * Runs the promotion panel for the selected manager. The model signals that its slots are ready,
 * the panel opens, and OnOpen makes one tile for each slot before publishing the list that the
 * promote button watches. The labels follow the selected manager's rank and level on their own. A
 * tap goes back to the model, which checks again and pays, and the panel closes only if that
 * succeeds.
 */
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Panels.Promotion;

public sealed class ManagerPromotionPanelController : PanelController<ManagerPromotionPanelView>
{
    private readonly IManagerPromotionPanelModel _model;
    private readonly IManagerSelectionModel _selection;
    private readonly IManagerCollectionModel _collection;
    private readonly IManagerData _data;
    private readonly ManagerPromotionSlotController.Factory _slots;
    private readonly ICustomLifecycle _lifecycle;
    private readonly ILogger _logger;
    /// <summary>
    /// The slots of the latest opening, null before the first. The model reuses its slots and may
    /// need a different number each time, so the button has to start over from this list at each
    /// opening.
    /// </summary>
    private readonly ReactiveProperty<IReadOnlyList<IManagerSlotModel>?> _openSlots = new(null);

    public ManagerPromotionPanelController(
        IViewFactory<ManagerPromotionPanelView> viewFactory,
        IManagerPromotionPanelModel model,
        IManagerSelectionModel selection,
        IManagerCollectionModel collection,
        IManagerData data,
        ManagerPromotionSlotController.Factory slots,
        ICustomLifecycle lifecycle,
        ILogger logger,
        IPanelControllerDependenciesProvider dependencies
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop)
    {
        (_model, _selection, _collection, _data, _slots, _lifecycle, _logger) = (
            model,
            selection,
            collection,
            data,
            slots,
            lifecycle,
            logger
        );
        _openSlots.AddTo(Disposer);
        // The model fills its slots before it signals, so OnOpen can read them at once.
        model.OnBeginManagerPromotion.Subscribe(_ => Open()).AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        View.PromoteButton.OnClickAsObservable().Subscribe(_ => Promote()).AddTo(Disposer);
        // Asked again whenever a slot's choice or a manager's card count changes, and once at each opening.
        View.PromoteButton.InteractableWhile(
            _openSlots
                .IfNotNull()
                .Each(slots =>
                    slots
                        .Select(slot => slot.Id.AsUnit())
                        .Append(_collection.OnManagerCardCountChanged)
                        .Merge()
                        .StartWith(Unit.Default)
                        .Select(_ => _model.CanPromoteManager())
                )
        );

        var shown = _selection.Selected.IfNotNull();
        // Manager, rank and level travel together, so a change of either number redraws the
        // comparison with matching values.
        var stats = shown.Each(m => m.Upgrade.Rank.CombineLatest(m.Upgrade.Level, (rank, level) => (m, rank, level)));
        View.CurrentStars.Shows(stats.Select(s => s.rank));
        View.NextStars.Shows(stats.Select(s => s.rank + 1));
        View.CurrentMaxLevelText.Shows(stats.Select(s => Plain(_data.GetRankMaxLevel(s.rank))));
        View.NextMaxLevelText.Shows(stats.Select(s => Plain(_data.GetRankMaxLevel(NextRank(s.m, s.rank)))));
        // The current figures come from the manager, the next ones from the tables at the same
        // level and one rank higher.
        View.CurrentProductivityText.Shows(stats.Select(s => Bonus(s.m.Productivity.Value)));
        View.NextProductivityText.Shows(
            stats.Select(s => Bonus(_data.GetProductivity(s.m.Id, s.level, NextRank(s.m, s.rank))))
        );
        View.CurrentEfficiencyText.Shows(stats.Select(s => Plain(s.m.BusinessMode.Efficiency.Value)));
        View.NextEfficiencyText.Shows(
            stats.Select(s => Plain(_data.GetEfficiency(s.m.Id, s.level, NextRank(s.m, s.rank))))
        );
    }

    protected override void OnOpen()
    {
        // The tiles hang on this lifecycle, so it is cleared before new ones join it, as it is on
        // closing.
        _lifecycle.Reset();
        var slots = _model.Slots.ToList();
        foreach (var slot in slots)
            _slots.Create(View.SlotContainer, slot, _lifecycle);
        // Set last, when the tiles stand. ToList gives a new list each time, so the property
        // changes and the button asks again even when the very same slots come back.
        _openSlots.Value = slots;
    }

    protected override void OnClose() => _lifecycle.Reset();

    /// <summary>
    /// The model checks everything again here, whatever the button showed. On failure the panel
    /// stays open and the error is logged.
    /// </summary>
    private void Promote()
    {
        if (_model.TryPromote())
            Close();
        else
            _logger.Error("[ManagerPromotionPanel] Promoting manager failed.");
    }

    // The panel never opens for a manager at the top rank, but the tables end there.
    private static int NextRank(IManagerModel manager, int rank) => Math.Min(rank + 1, manager.Upgrade.MaxRank);

    /// <summary>
    /// The tables hold a factor but the player reads a gain: 1.2 is passed on as 0.2.
    /// </summary>
    private static string Bonus(double productivity) => LocalizationService.PlusFactorAsPercentage(productivity - 1);

    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
