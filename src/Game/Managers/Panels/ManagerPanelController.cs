/*
 * Runs the manager panel: it ties the tabs to the selected tab, creates the cards of both grids
 * and keeps the owned ones sorted. InitializeView creates a controller of each kind for every
 * manager in the data, and those controllers decide by level whether a card exists. Any change of
 * level or rank then leads to ReorderManagers.
 */
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Panels;

public sealed class ManagerPanelController(
    IViewFactory<ManagerPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IManagerPanelSelectionModel tabs,
    IManagerCollectionModel managers,
    IManagerData data,
    ManagerCollectionCardController.Factory ownedCards,
    LockedManagerCollectionCardController.Factory lockedCards
) : PanelController<ManagerPanelView>(viewFactory, dependencies, OpenPanelType.CloseTop)
{
    /// <summary>
    /// By manager id, filled before the first reordering, which looks up every owned manager here.
    /// </summary>
    private readonly Dictionary<int, ManagerCollectionCardController> _cards = [];

    protected override void InitializeView()
    {
        var view = View;
        tabs.Selected.Subscribe(OnSelectionChanged).AddTo(Disposer);
        // The cast relies on the tab buttons standing in the order of the enum's values.
        view.TabNavigationView.TabButtonSelectionAsObservable.Subscribe(index => tabs.Select((ManagerPanelTab)index))
            .AddTo(Disposer);
        view.PanelTitleText.Shows(tabs.Selected.Select(Title));
        view.ShowsCollection.From(tabs.Selected.Select(tab => tab == ManagerPanelTab.Overview));
        view.ShowsAssignmentOverview.From(tabs.Selected.Select(tab => tab == ManagerPanelTab.Assignment));

        foreach (var id in data.Managers)
            _cards[id] = ownedCards.Create(id, view.UnlockedManagerCollectionGrid);
        // The sort is stable, so managers of equal rarity keep the order of the data.
        foreach (var id in data.Managers.OrderByDescending(data.GetRarity))
            lockedCards.Create(id, view.LockedManagerCollectionGrid);

        // Several changes within a frame lead to one reordering. StartWith comes after
        // OncePerFrame, so the first sorting runs at once on subscribing.
        managers
            .Managers.Select(manager => manager.Upgrade.Level.MergeAsUnit(manager.Upgrade.Rank))
            .Merge()
            .OncePerFrame()
            .StartWith(Unit.Default)
            .Subscribe(_ => ReorderManagers())
            .AddTo(Disposer);
        // True while at least one manager is missing: owned, owned, not owned gives true, and the
        // last one's arrival turns it false.
        view.HasLockedManagers.From(
            managers.Managers.Select(manager => manager.Unlocked).CombineLatest(owned => !owned.All(isOwned => isOwned))
        );
    }

    /// <summary>Each tab is read from its top.</summary>
    private void OnSelectionChanged(ManagerPanelTab tab)
    {
        View.TabNavigationView.Select((int)tab);
        View.Scroll.StopMovement();
        // A move, not a value to show: each tab starts at the top, and the player scrolls from there.
        View.Scroll.Offset = 0;
    }

    private static string Title(ManagerPanelTab tab) =>
        LocalizationService.GetTerm(
            tab == ManagerPanelTab.Overview ? LocaKeys.ManagerPanelTitleOverview : LocaKeys.ManagerPanelTitleAssignment
        );

    /// <summary>The rarest first, then by rank and level; full ties keep the table's order.</summary>
    private void ReorderManagers()
    {
        var order = managers
            .Managers.Where(manager => manager.Upgrade.Level.Value > 0)
            .OrderByDescending(manager => manager.Rarity)
            .ThenByDescending(manager => manager.Upgrade.Rank.Value)
            .ThenByDescending(manager => manager.Upgrade.Level.Value);
        // Each call moves a card to the end, so going through A, B, C in the wanted order leaves
        // the grid as A, B, C.
        foreach (var manager in order)
            _cards[manager.Id].Reorder();
    }
}
