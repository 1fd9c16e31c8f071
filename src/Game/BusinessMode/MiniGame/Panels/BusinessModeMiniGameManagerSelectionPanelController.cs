using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

public sealed class BusinessModeMiniGameManagerSelectionPanelController(
    IViewFactory<BusinessModeMiniGameManagerSelectionPanelView> viewFactory,
    [Inject(Id = ManagerCardType.BusinessModeMiniGameSlotSelection)] IViewFactory<ManagerCardView> cards,
    IBusinessModeMiniGameManagerSlotSelectionModel selection,
    IBusinessModeMiniGameSelectionModel lineUp,
    IManagerCollectionModel managers,
    IManagerData data,
    IManagerConfig managerConfig,
    IBusinessModeConfig config,
    ICustomLifecycleFactory lifecycles,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<BusinessModeMiniGameManagerSelectionPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    private readonly List<ManagerCardView> _cards = [];
    private readonly ICustomLifecycle _panelLifecycle = lifecycles.Create(dependencies.Disposer);

    protected override void InitializeView()
    {
        foreach (var _ in data.Managers)
            _cards.Add(cards.Instantiate(Disposer, View.ManagerCards.Content));
    }

    protected override void OnOpen()
    {
        _panelLifecycle.Reset();
        foreach (var card in _cards)
            card.Visible = false;
        if (selection.Selected.Value is not { } slot)
            return;
        View.BonusSpecialityAmountText.Text = LocalizationService.PlusPercentage(
            (int)((config.BonusSpecialityModifier - 1f) * 100f)
        );
        View.BonusSpecialityImage.Sprite = managerConfig.GetSpecialitySprite(slot.BonusSpeciality, true);
        // A stable sort: equal managers keep the collection's order.
        var ranked = managers.Managers.Where(m => m.Unlocked.Value).OrderByDescending(m => CountedIn(m, slot)).ToList();
        foreach (var (card, manager) in _cards.Zip(ranked))
        {
            card.Visible = true;
            card.SelectManager(manager.Id);
            card.Button.OnClickAsObservable().Subscribe(_ => Assign(slot, manager)).AddTo(_panelLifecycle);
        }
    }

    private static int CountedIn(IManagerModel manager, IBusinessModeManagerSlotModel slot) =>
        manager.Speciality == slot.BonusSpeciality
            ? manager.BusinessMode.BoostedEfficiency.Value
            : manager.BusinessMode.Efficiency.Value;

    private void Assign(IBusinessModeManagerSlotModel slot, IManagerModel manager)
    {
        lineUp.Slots.FirstOrDefault(other => other.AssignedManager.Value?.Id == manager.Id)?.SelectManager(null);
        slot.SelectManager(manager);
        Close();
    }
}
