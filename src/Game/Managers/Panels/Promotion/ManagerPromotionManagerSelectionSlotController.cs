/*
 * Fills one pooled tile for a manager who could pay the slot now being filled, and on a tap writes
 * that manager into the slot. The card count is worked out once, when the tile is made, and is not
 * followed afterwards.
 */
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Promotion;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>A candidate for the slot being filled, grey when the other slots leave it too few cards.</summary>
public sealed class ManagerPromotionManagerSelectionSlotController
{
    public ManagerPromotionManagerSelectionSlotController(
        Widget parent,
        IManagerModel candidate,
        IViewPool<ManagerPromotionSlotView> views,
        IManagerPromotionPanelModel panel,
        IManagerPromotionSelectionModel selection,
        IManagerConfig config,
        IDisposer disposer
    )
    {
        // Without a slot being filled there is nothing to pay, so no tile is spawned.
        if (selection.Selected.Value is not { } slot)
            return;
        var view = views.Spawn(disposer, parent);
        view.Rarity.Is(config.GetRarityGradients(candidate.Rarity));
        view.Manager.Is(config.GetPortrait(candidate.Id));

        // The slot itself is left out, so its present choice does not count against it. With 5
        // cards, 3 of them taken by another slot, a slot asking 3 has 2 available: the tile reads
        // 2 out of 3 and is grey.
        var taken = panel.Slots.Where(other => other != slot && other.Id.Value == candidate.Id).Sum(s => s.Amount);
        var available = candidate.Upgrade.DuplicateAmount.Value - taken;
        var enough = available >= slot.Amount;
        view.Amount.Is(LocalizationService.XOutOfY(Math.Max(available, 0), slot.Amount));
        view.IsGrey.Is(!enough);
        view.CanTap.Is(enough);
        view.Button.OnClickAsObservable()
            .Subscribe(_ =>
            {
                // The slot was captured when the tile was made, so clearing the selection
                // afterwards cannot lose it.
                slot.SelectManager(candidate.Id);
                selection.Select(null);
            })
            .AddTo(disposer);
    }

    public sealed class Factory
        : CustomFactory<
            Widget,
            IManagerModel,
            IDisposer,
            ManagerPromotionManagerSelectionSlotController,
            ManagerPromotionManagerSelectionSlotController
        >;
}
