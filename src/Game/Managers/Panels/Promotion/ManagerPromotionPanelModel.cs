/*
 * Prepares and carries out the promotion of one manager. OpenPromotionPanel turns the next rank's
 * requirements into slots and signals the panel; the tiles then write their choices into those
 * slots, and CanPromoteManager and TryPromote read them back. The manager and rank noted at
 * preparation guard against paying for a rank that is no longer the next one.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>The card slots of a manager's next rank, who pays each, and the promotion itself.</summary>
public interface IManagerPromotionPanelModel
{
    /// <summary>The last requirement first.</summary>
    IEnumerable<IManagerSlotModel> Slots { get; }

    /// <summary>The slots are ready for the panel.</summary>
    IObservable<Unit> OnBeginManagerPromotion { get; }

    void OpenPromotionPanel(int managerId);

    /// <summary>Owned managers of the slot's rarity and, unless it asks for any, its speciality.</summary>
    IEnumerable<IManagerModel> GetAvailableManagers(IManagerSlotModel slot);

    bool CanPromoteManager();

    bool TryPromote();
}

public sealed class ManagerPromotionPanelModel(
    IManagerSelectionModel selection,
    IManagerCollectionModel collection,
    IManagerData data,
    ManagerSlotModel.Factory slots,
    IEconomyTransactionPayloadFactory payloads,
    IEconomyTransactionEventBus transactions,
    IDisposer disposer
) : IManagerPromotionPanelModel
{
    private readonly Stack<IManagerSlotModel> _slots = new();
    /// <summary>
    /// Slots kept from earlier openings. A slot is in this stack or in the other, never in both.
    /// </summary>
    private readonly Stack<IManagerSlotModel> _pool = new();
    private readonly Signal<Unit> _onBegin = new Signal<Unit>().AddTo(disposer);
    /// <summary>
    /// The manager and the rank held when the slots were made; null before the first opening, when
    /// nothing can be promoted.
    /// </summary>
    private (IManagerModel Manager, int Rank)? _prepared;

    public IEnumerable<IManagerSlotModel> Slots => _slots;
    public IObservable<Unit> OnBeginManagerPromotion => _onBegin;

    public void OpenPromotionPanel(int managerId)
    {
        // The old slots go back first, so the new requirements can reuse them instead of adding to
        // them.
        while (_slots.TryPop(out var slot))
            _pool.Push(slot);

        var manager = collection.GetManager(managerId);
        var rank = manager.Upgrade.Rank.Value;
        _prepared = (manager, rank);
        if (rank < manager.Upgrade.MaxRank)
            foreach (var requirement in data.GetPromotionRequirements(managerId, rank + 1))
            {
                var slot = _pool.TryPop(out var kept) ? kept : slots.Create();
                // Setup overwrites every value, the chosen manager too, so a reused slot brings
                // nothing along from its last requirement.
                slot.Setup(requirement);
                _slots.Push(slot);
            }
        _onBegin.OnNext(Unit.Default);
    }

    public IEnumerable<IManagerModel> GetAvailableManagers(IManagerSlotModel slot) =>
        collection.Managers.Where(manager =>
            manager.Upgrade.Level.Value > 0
            && manager.Rarity == slot.Rarity
            && (slot.Speciality == ManagerSpeciality.None || manager.Speciality == slot.Speciality)
        );

    public bool CanPromoteManager()
    {
        // Once promoted, the slots still hold their choices but ask for the rank that is now the current one.
        if (_prepared is not var (manager, rank) || !IsPromotable(manager, rank))
            return false;
        // Must come before the grouping below, which takes the value of every Id.
        if (_slots.Any(slot => slot.Id.Value is null))
            return false;
        // Slots paid by the same manager are added up. With 4 cards, slots asking 2 and 3 would
        // each pass alone, but together they need 5 and are refused.
        return _slots
            .GroupBy(slot => slot.Id.Value!.Value)
            .All(group => collection.GetManager(group.Key).Upgrade.DuplicateAmount.Value >= group.Sum(s => s.Amount));
    }

    public bool TryPromote()
    {
        if (!CanPromoteManager())
            return false;
        // Taken from the preparation; the check above has just proved it is still the selected
        // manager.
        var manager = _prepared!.Value.Manager;
        foreach (var slot in _slots)
            collection.GetManager(slot.Id.Value!.Value).Upgrade.RemoveDuplicates(slot.Amount);
        manager.Upgrade.RankUp();
        // Published after the cards are gone and the rank is raised, while the slots still hold
        // who paid what.
        transactions.Publish(payloads.CreateManagerRankUpPayload(manager, _slots));
        return true;
    }

    /// <summary>
    /// The rank comparison refuses a second promotion with the same slots. The top rank needs its
    /// own test: it has no slots, and the checks on an empty stack would all pass.
    /// </summary>
    private bool IsPromotable(IManagerModel manager, int rank) =>
        manager == selection.Selected.Value && manager.Upgrade.Rank.Value == rank && rank < manager.Upgrade.MaxRank;
}
