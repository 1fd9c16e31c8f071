/*
 * Lists the owned managers whose speciality fits the selected slot. Each new selection runs
 * ShowValidManagers, which clears the fixed set of cards and gives as many as needed a controller
 * for that slot; the count it stores in _offered decides whether the empty message shows.
 */
using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerAssignmentPanelController(
    IViewFactory<ManagerAssignmentPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IManagerSlotSelectionModel selection,
    IManagerCollectionModel managers,
    ManagerAssignmentCardController.Factory cards,
    ICustomLifecycle slotLifecycle
) : PanelController<ManagerAssignmentPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    private readonly ReactiveProperty<int> _offered = new(0);

    protected override void InitializeView()
    {
        var slots = selection.Selected.IfNotNull();
        slots.Subscribe(ShowValidManagers).AddTo(Disposer);
        View.HasNoManagers.From(_offered.Select(count => count == 0));
        View.NoManagersDescriptionText.Shows(slots.Select(slot => LocalizationService.NoManagersText(slot.Speciality)));
    }

    private void ShowValidManagers(IManagerAssignmentSlotModel slot)
    {
        // Ends the previous slot's click subscriptions before its cards are handed out again;
        // without it one tap would act for both slots.
        slotLifecycle.Reset();
        foreach (var card in View.Cards)
            card.Manager.Is(null);

        var current = slot.AssignedManager.Value;
        // The current occupant comes first, then the most productive. Levels and productivity are
        // read once, so the order holds until the next selection.
        var valid = managers
            .Managers.Where(manager => manager.Upgrade.Level.Value >= 1 && manager.Speciality == slot.Speciality)
            .OrderByDescending(manager => manager == current)
            .ThenByDescending(manager => manager.Productivity.Value)
            .ToList();
        // Zip stops at the shorter list, and cards left over keep the null manager that hides
        // them.
        foreach (var (manager, card) in valid.Zip(View.Cards))
            cards.Create(card, manager, slot, slotLifecycle);
        _offered.Value = valid.Count;
    }
}
