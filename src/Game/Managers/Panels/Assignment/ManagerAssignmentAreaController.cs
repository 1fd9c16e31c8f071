/*
 * Fills the view of one assignment area: whether it shows, its name and icon, a slot view per
 * slot, and what its managers contribute. SetView looks up the area's model and wires the view's
 * bindings to live streams, so later changes arrive without another call. The contribution text
 * comes from Boost, which picks its formula by effect type and, for the general case, scales the
 * result by the stream from Modifier and passes it through Finite.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Panels.Assignment;

public sealed class ManagerAssignmentAreaController(
    IManagerData data,
    IManagerConfig config,
    IManagerAssignmentAreaCollectionModel areas,
    ISelectedAreaComponentsModel shownArea,
    IPanelManagementService panels,
    IPlayableStageModel stage,
    IRegionIdleCashCalculationModel rates,
    IViewPool<ManagerAssignmentSlotView> slotViews,
    ManagerAssignmentSlotController.Factory slots,
    IDisposer disposer
) : IInjectableViewController<ManagerAssignmentAreaView>
{
    private const RegionId Region = RegionId.Region_0;

    public void SetView(ManagerAssignmentAreaView view)
    {
        var area = view.AssignmentArea;
        var model = areas.AreaModels.FirstOrDefault(each => each.Area == area);
        // An area without a model or slots is hidden, and the method ends before anything else on
        // the view is bound.
        if (model is null || model.Slots.Count == 0)
        {
            view.IsVisible.Is(false);
            return;
        }

        // The upgrade sheet and the effects go by AreaId, not by assignment area, so the area is
        // translated once for both the visibility test and the boost.
        var effectArea = data.GetAssignmentEffectArea(area);
        // CombineLatest stays silent until both sources have a value, so StartWith(false) lets the
        // shown area decide before the roster panel has reported anything.
        var isShown = view.ForceVisible
            ? Observable.Return(true)
            : shownArea
                .Area.CombineLatest(
                    panels.IsPanelOpened<ManagerPanelView>().StartWith(false),
                    (shown, isRosterOpen) => shown.Area == effectArea || isRosterOpen
                )
                .DistinctUntilChanged();
        view.IsVisible.From(isShown);
        view.AssignmentAreaNameText.Shows(Streams.Return(config.GetAssignmentName(area)));
        view.AreaIcon.Shows(Streams.Return<Sprite?>(config.GetAssignmentIcon(area)));

        foreach (var slot in model.Slots)
            slots.Create(slot, slotViews.Spawn(disposer, view.SlotsParent));

        var type = model.Effect.EffectType;
        view.BoostText.Shows(
            Boost(type, effectArea)
                .Select(value => LocalizationService.PlusEffectTextForType(type, value, GameColors.ManagerIconColor))
        );
        // The multiplier includes the plain value, so 1.25 is passed on as a gain of 0.25.
        view.ProductivityText.Shows(
            model.Effect.EffectMultiplier.Select(multiplier => LocalizationService.ManagerProductivity(multiplier - 1))
        );
    }

    /// <summary>What the area's managers add to its effect.</summary>
    private IObservable<double> Boost(ComponentEffectType type, AreaId effectArea)
    {
        var marketing = rates.MarketingCalculationModels[Region].CurrentRawValueDto;
        // These two types take the difference between two figures of the marketing calculation and
        // return early, so they never look up ComponentEffects.
        switch (type)
        {
            case ComponentEffectType.FlatCashValue:
                return marketing.Select(raw => raw.BoostedFlatCash - raw.FlatCash);
            case ComponentEffectType.CustomerBaseValueFactor:
                return marketing.Select(raw => raw.CashPerSecond - raw.BoostedCustomerValuePerSecond);
        }

        var effect = stage[Region].GetComponentsProvider(effectArea).ComponentEffects[type];
        // The gain over the base value, in the area's own terms: 150 boosted against 100 plain
        // with a modifier of 2 gives 100. Nothing is emitted until all three streams have a value.
        return effect.PermaBoostedValue.CombineLatest(
            effect.ComponentBaseValue,
            Modifier(type, effectArea),
            (current, plain, modifier) => Finite((current - plain) * modifier)
        );
    }

    /// <summary>
    /// Cash per second in the vault room and the service area is scaled by a live modifier from
    /// that area's calculation. Other combinations get a constant 1, which leaves the difference as
    /// it is and still gives CombineLatest its third value.
    /// </summary>
    private IObservable<double> Modifier(ComponentEffectType type, AreaId effectArea) =>
        (type, effectArea) switch
        {
            (ComponentEffectType.CashPerSecond, AreaId.VaultRoom) => rates
                .VaultAreaCalculationModels[Region]
                .CurrentRawValueDto.Select(raw => raw.VaultCashPerSecondModifier),
            (ComponentEffectType.CashPerSecond, AreaId.ServiceArea) => rates
                .ServiceAreaCalculationModels[Region]
                .CurrentRawValueDto.Select(raw => raw.CashPerSecondModifier),
            _ => Observable.Return(1.0),
        };

    // Before the first vault door there is no modifier to speak of, and no text should read NaN.
    private static double Finite(double value) => double.IsFinite(value) ? value : 0;
}
