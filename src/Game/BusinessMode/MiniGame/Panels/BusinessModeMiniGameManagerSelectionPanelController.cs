/*
 * Offers the unlocked managers for the slot chosen in the line-up and seats the one that is
 * tapped. `InitializeView` makes the cards once; each opening ranks the managers by what they
 * count for in the slot, publishes the ranking in `_offered` and pairs it with the cards by index.
 * The slot is read at the opening, so it must be selected before that.
 */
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
    /// <summary>
    /// Fires at each opening, so that bindings made once in `InitializeView` read the slot and the
    /// managers again.
    /// </summary>
    private readonly Subject<Unit> _opened = new Subject<Unit>().AddTo(dependencies.Disposer);

    /// <summary>The managers that the opening offers, best first: a card for each, the rest hidden.</summary>
    private readonly ReactiveProperty<IReadOnlyList<IManagerModel>> _offered = new([]);

    protected override void InitializeView()
    {
        // One card for each manager in the data, locked or not, so a later unlock needs no new
        // card.
        foreach (var index in Enumerable.Range(0, data.Managers.Count))
        {
            var card = cards.Instantiate(Disposer, View.ManagerCards.Content);
            // With three managers offered, cards 0 to 2 show and the card at index 3 is hidden.
            card.Visible.From(_offered.Select(offered => index < offered.Count));
            _cards.Add(card);
        }
        // Each opening is for the slot chosen just before it.
        var slots = _opened.Select(_ => selection.Selected.Value).IfNotNull();
        // The modifier is a factor, and the text gives only what it adds: 1.5 becomes 50. The cast
        // drops any fraction.
        View.BonusSpecialityAmountText.Shows(
            slots.Select(_ => LocalizationService.PlusPercentage((int)((config.BonusSpecialityModifier - 1f) * 100f)))
        );
        View.BonusSpecialityImage.Shows(
            slots.Select(slot => (Sprite?)managerConfig.GetSpecialitySprite(slot.BonusSpeciality, true))
        );
        View.Choices.From(_opened.Select(_ => managers.Managers.Count(m => m.Unlocked.Value)));
    }

    protected override void OnOpen()
    {
        // The cards are reused, so the last opening's clicks must go first; otherwise a tap would
        // also seat the former manager in the former slot.
        _panelLifecycle.Reset();
        _opened.OnNext(Unit.Default);
        // Without a slot there is nothing to rank for, and the empty list hides the cards.
        if (selection.Selected.Value is not { } slot)
        {
            _offered.Value = [];
            return;
        }
        // A stable sort: equal managers keep the collection's order.
        var ranked = managers.Managers.Where(m => m.Unlocked.Value).OrderByDescending(m => CountedIn(m, slot)).ToList();
        _offered.Value = ranked;
        // `Zip` stops at the shorter list, so the cards beyond the ranking get neither manager nor
        // click.
        foreach (var (card, manager) in _cards.Zip(ranked))
        {
            card.SelectManager(manager.Id);
            card.Button.OnClickAsObservable().Subscribe(_ => Assign(slot, manager)).AddTo(_panelLifecycle);
        }
    }

    /// <summary>
    /// The same rule as the display's `Counted`, but read once: an efficiency that changes while
    /// the panel is open does not reorder the cards.
    /// </summary>
    private static int CountedIn(IManagerModel manager, IBusinessModeManagerSlotModel slot) =>
        manager.Speciality == slot.BonusSpeciality
            ? manager.BusinessMode.BoostedEfficiency.Value
            : manager.BusinessMode.Efficiency.Value;

    private void Assign(IBusinessModeManagerSlotModel slot, IManagerModel manager)
    {
        // Keeps a manager from holding two slots: the seat they had is emptied before the new one
        // is filled. In the reverse order the search could find the new slot and empty that.
        lineUp.Slots.FirstOrDefault(other => other.AssignedManager.Value?.Id == manager.Id)?.SelectManager(null);
        slot.SelectManager(manager);
        Close();
    }
}
