/*
 * Asks the player to confirm a manager's move and shows who moves, who is displaced and which
 * areas are involved. A request from the reassignment model reaches Setup, which captures the
 * situation in _move and opens the panel; the view's bindings all draw on _move. Confirm has the
 * model carry out the move, then closes this panel and the assignment panel beneath it.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerReassignmentPanelController : PanelController<ManagerReassignmentPanelView>, IInitializable
{
    /// <summary>
    /// Null until the first request. As a reactive property it replays its value, so bindings made
    /// after Setup has run still receive the move.
    /// </summary>
    private readonly ReactiveProperty<Move?> _move = new(null);
    private readonly IManagerReassignmentModel _reassignment;
    private readonly IManagerCollectionModel _managers;
    private readonly IManagerAssignmentAreaCollectionModel _areas;
    private readonly IManagerConfig _config;
    private readonly IClosePanelService _panels;

    public ManagerReassignmentPanelController(
        IViewFactory<ManagerReassignmentPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IManagerReassignmentModel reassignment,
        IManagerCollectionModel managers,
        IManagerAssignmentAreaCollectionModel areas,
        IManagerConfig config,
        IClosePanelService panels
    )
        : base(viewFactory, dependencies, OpenPanelType.OnTop) =>
        (_reassignment, _managers, _areas, _config, _panels) = (reassignment, managers, areas, config, panels);

    /// <summary>
    /// Subscribed at start-up rather than with the view, because it is the request that opens the
    /// panel.
    /// </summary>
    public void Initialize() => _reassignment.OnManagerReassignment.Subscribe(Setup).AddTo(Disposer);

    protected override void InitializeView()
    {
        var move = _move.IfNotNull();
        View.ReassignedManager.From(move.Select(each => (IManagerModel?)each.Moving));
        View.CurrentlyAssignedManager.From(move.Select(each => each.Occupant));
        // True when a manager at work elsewhere moves to a vacant post, so nobody is displaced.
        View.IsSlotEmpty.From(move.Select(each => each.Occupant is null));
        View.LeavesArea.From(move.Select(each => each.From != ManagerAssignmentArea.None));
        // An idle manager has no area to look up, so None is filtered out here and the label
        // below; the old icon and name then stay in place, while LeavesArea turns false.
        View.CurrentAreaIcon.Shows(move.Where(IsWorking).Select(each => (Sprite?)_config.GetAssignmentIcon(each.From)));
        View.CurrentAreaName.Shows(move.Where(IsWorking).Select(each => _config.GetAssignmentName(each.From)));
        View.NewAreaIcon.Shows(move.Select(each => (Sprite?)_config.GetAssignmentIcon(each.To)));
        View.NewAreaName.Shows(move.Select(each => _config.GetAssignmentName(each.To)));
        View.DescriptionText.Shows(
            move.Select(each => LocalizationService.ReassignManager(_config.GetAssignmentName(each.To)))
        );
        View.ConfirmButton.OnClickAsObservable().SubscribeBlind(Confirm).AddTo(Disposer);

        static bool IsWorking(Move each) => each.From != ManagerAssignmentArea.None;
    }

    private void Setup(ManagerReassignmentDto request)
    {
        var moving = _managers.GetManager(request.ManagerId);
        var slot = _areas.GetAreaAssignmentModel(request.NewAssignmentArea).GetSlotModel(request.NewAssignmentSlot);
        // Set before opening, so the panel does not appear with the previous move. The manager's
        // present area is copied here because the move itself will change it.
        _move.Value = new(moving, slot.AssignedManager.Value, moving.Assignment.Area, request.NewAssignmentArea);
        Open();
    }

    private void Confirm()
    {
        // Only this step changes assignments; closing the panel any other way leaves both managers
        // where they were.
        _reassignment.Reassign();
        Close();
        _panels.ClosePanel<ManagerAssignmentPanelView>();
    }

    /// <summary>What the panel asks about, as it stood when asked.</summary>
    private sealed record Move(
        IManagerModel Moving,
        IManagerModel? Occupant,
        ManagerAssignmentArea From,
        ManagerAssignmentArea To
    );
}
