/*
 * Works out, for each effect of the shown area, its present value and what the selected
 * component's next level would make of it. A selection restarts the subscriptions in Follow;
 * changes in the boosted values then lead to Recompute at most once a frame. Recompute overwrites
 * the shared records and raises UpdateCompleted, which is the moment to read them.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

/// <summary>The shown area's effects, now and after the selected component's next level.</summary>
public interface IComponentEffectCalculationModel
{
    IReadOnlyReactiveProperty<double> UpgradePercentage { get; }

    /// <summary>The records are overwritten in place: read them on <see cref="UpdateCompleted"/>.</summary>
    IReadOnlyDictionary<ComponentEffectType, ComponentPermaEffectCalculationDto> ComponentEffects { get; }
    IObservable<Unit> UpdateCompleted { get; }
}

public sealed class ComponentEffectCalculationModel : AbstractDisposableFeature, IComponentEffectCalculationModel
{
    private readonly IComponentsProviderResolver _areas;
    private readonly ICustomLifecycle _lifecycle;
    private readonly Signal<Unit> _updateCompleted = new();

    public ComponentEffectCalculationModel(
        ISelectedComponentsModel selection,
        IComponentsProviderResolver areas,
        IComponentUpgradeCalculationModel completion,
        ICustomLifecycle lifecycle
    )
    {
        (_areas, _lifecycle, UpgradePercentage) = (areas, lifecycle, completion.UpgradePercentage);
        selection.Component.Subscribe(Follow).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> UpgradePercentage { get; }
    public IObservable<Unit> UpdateCompleted => _updateCompleted;

    /// <summary>
    /// One record is made for each effect type and kept for the model's life, so a lookup by a
    /// defined type finds one even if the area lacks that effect.
    /// </summary>
    public IReadOnlyDictionary<ComponentEffectType, ComponentPermaEffectCalculationDto> ComponentEffects { get; } =
        Enum.GetValues<ComponentEffectType>().ToDictionary(type => type, _ => new ComponentPermaEffectCalculationDto());

    private void Follow(IComponentModel? selected)
    {
        // The reset comes before the null check, so deselecting also stops the updates. The
        // records then keep their last figures.
        _lifecycle.Reset();
        if (selected is null)
            return;

        // Clearing all records keeps figures of an area shown before from lingering under effect
        // types that the new one lacks.
        foreach (var record in ComponentEffects.Values)
            record.Reset();
        var effects = _areas.GetSelected().ComponentEffects.Effects;
        effects
            .Select(effect => effect.PermaBoostedValue)
            .Merge()
            .OncePerFrame()
            .Subscribe(_ => Recompute(effects, selected))
            .AddTo(_lifecycle);
    }

    private void Recompute(IEnumerable<IComponentEffectAggregationFacade> effects, IComponentModel selected)
    {
        foreach (var effect in effects)
        {
            var current = effect.PermaBoostedValue.Value;
            // Only effects of the selected component's type get a forecast; for the others next is
            // 0.
            var next =
                effect.EffectType == selected.EffectModel.EffectType
                    ? effect.GetNextPermaBoostedEffectValue(selected)
                    : 0;
            // From 10 to 12 the difference is 2. If just one of the two is infinite, so is the
            // difference, and 0 is stored instead.
            var difference = Math.Abs(next - current);
            ComponentEffects[effect.EffectType]
                .SetState(
                    effect.ComponentBaseValue.Value,
                    current,
                    next,
                    double.IsInfinity(difference) ? 0 : difference
                );
        }
        // Raised after the loop, so that listeners never read a mix of old and new records.
        _updateCompleted.OnNext(Unit.Default);
    }
}
