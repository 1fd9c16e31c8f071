/*
 * Shows one requirement on a pooled tile and keeps it current while the panel is open. A tap hands
 * the slot to the selection model, so that a payer can be chosen for it. Slots share the managers'
 * cards, so each tile works out its numbers anew when any slot's choice or any card count changes.
 */
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Promotion;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>One requirement on the promotion panel: who pays it, and whether their cards still cover it.</summary>
public sealed class ManagerPromotionSlotController
{
    private readonly IManagerSlotModel _slot;
    private readonly IManagerPromotionPanelModel _panel;
    private readonly IManagerCollectionModel _collection;

    public ManagerPromotionSlotController(
        Widget parent,
        IManagerSlotModel slot,
        IViewPool<ManagerPromotionSlotView> views,
        IManagerPromotionPanelModel panel,
        IManagerPromotionSelectionModel selection,
        IManagerCollectionModel collection,
        IManagerConfig config,
        IDisposer disposer
    )
    {
        (_slot, _panel, _collection) = (slot, panel, collection);
        var view = views.Spawn(disposer, parent);
        view.Rarity.Is(config.GetRarityGradients(slot.Rarity));
        view.ShowsSpeciality.Is(slot.Speciality != ManagerSpeciality.None);
        // None means that any speciality will do, so there is no sprite to look up.
        if (slot.Speciality != ManagerSpeciality.None)
            view.Speciality.Is(config.GetSpecialitySprite(slot.Speciality, true));
        // A requirement that names its manager leaves nothing to choose; the click filter below
        // holds the same rule for the button's stream.
        view.CanTap.Is(!slot.IsFixedId);
        view.Button.OnClickAsObservable()
            .Where(_ => !slot.IsFixedId)
            .Subscribe(_ => selection.Select(slot))
            .AddTo(disposer);

        // Without a manager the tile shows its silhouette in place of the portrait.
        view.HasManager.From(slot.Id.Select(id => id is not null));
        view.Manager.From(slot.Id.Select(id => id is { } chosen ? config.GetPortrait(chosen) : null));

        // Any slot's choice, or any card count, changes what is left for this one.
        var updates = panel
            .Slots.Select(other => other.Id.AsUnit())
            .Append(collection.OnManagerCardCountChanged)
            .Merge();
        // No starting value is needed: each slot's Id gives its present value on subscribing,
        // which fills the tile at once.
        var shown = updates.Select(_ => OnSlotUpdated());
        view.ShowsNotification.From(shown.Select(now => now.Notification));
        view.Amount.From(shown.Select(now => now.Amount));
        view.IsGrey.From(shown.Select(now => now.IsGrey));
    }

    /// <summary>
    /// An empty slot reads 0 out of its amount and stays coloured; grey is kept for a chosen
    /// manager who falls short.
    /// </summary>
    private (bool Notification, string Amount, bool IsGrey) OnSlotUpdated()
    {
        var available = GetAvailableCards();
        // The clamp hides both surplus and debt: for an amount of 3, 8 cards read 3 out of 3, and
        // -1 reads 0 out of 3.
        return (
            ShouldShowNotification(),
            LocalizationService.XOutOfY(Math.Clamp(available, 0, _slot.Amount), _slot.Amount),
            _slot.Id.Value is not null && available < _slot.Amount
        );
    }

    /// <summary>What the chosen manager has left once the slots before this one have taken theirs.</summary>
    public int GetAvailableCards()
    {
        if (_slot.Id.Value is not { } id)
            return 0;
        // Earlier slots are served first, in the order of the panel's Slots. If one manager with 5
        // cards is chosen for two slots of 3, the first has 5 available and is covered, while the
        // second has 2 and turns grey.
        var before = _panel.Slots.TakeWhile(other => other != _slot).Where(other => other.Id.Value == id);
        return _collection.GetManager(id).Upgrade.DuplicateAmount.Value - before.Sum(other => other.Amount);
    }

    /// <summary>
    /// True for an empty slot that the player may fill and for which some available manager still
    /// has enough cards.
    /// </summary>
    public bool ShouldShowNotification()
    {
        if (_slot.Id.Value is not null || _slot.IsFixedId)
            return false;
        // Cards already promised to filled slots of the same kind, added up for each manager.
        var used = _panel
            .Slots.Where(other =>
                other != _slot
                && other.Rarity == _slot.Rarity
                && other.Speciality == _slot.Speciality
                && other.Id.Value is not null
            )
            .GroupBy(other => other.Id.Value!.Value)
            .ToDictionary(group => group.Key, group => group.Sum(other => other.Amount));
        // A manager without an entry counts as 0 used. One with 4 cards, 2 of them promised,
        // cannot pay a slot asking 3, since 4 is less than 5.
        return _panel
            .GetAvailableManagers(_slot)
            .Any(manager => manager.Upgrade.DuplicateAmount.Value >= used.GetValueOrDefault(manager.Id) + _slot.Amount);
    }

    public sealed class Factory
        : CustomFactory<
            Widget,
            IManagerSlotModel,
            IDisposer,
            ManagerPromotionSlotController,
            ManagerPromotionSlotController
        >;
}
