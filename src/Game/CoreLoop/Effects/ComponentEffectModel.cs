/*
 * Tracks one component's effect at its current level and at its next. Each level notification
 * looks up both table values, scales them by the difficulty factor and hands them to two boostable
 * values, which add the managers' influence. The plain values are published beside the boosted
 * ones, and ComponentEffectAggregationFacade sums both kinds.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Managers.Boosts;

namespace CountingHouse.Game.CoreLoop.Effects;

public sealed class ComponentEffectModel : AbstractDisposableFeature, IComponentEffectModel
{
    private readonly ReactiveProperty<double> _value = new();
    private readonly ReactiveProperty<double> _nextValue = new();
    private readonly BoostableComponentEffectValue _boosted;
    private readonly BoostableComponentEffectValue _boostedNext;

    public ComponentEffectModel(
        IComponentModel component,
        IComponentsData data,
        IComponentDifficultyProvider difficulty,
        IDefaultBoostsCombinationStrategy strategy,
        IManagerEffectBoostValueProviderCollectionModel managers
    )
    {
        EffectType = data.ComponentEffectType(component.Id);
        // Both boostable values share this provider, so a manager affects the current value and
        // the preview alike.
        IBoostFactorProvider[] boosts = [managers.GetBoostValueProvider(component.AreaId, EffectType)];
        _boosted = new BoostableComponentEffectValue(EffectType, 0, strategy, boosts).AddTo(Disposer);
        _boostedNext = new BoostableComponentEffectValue(EffectType, 0, strategy, boosts).AddTo(Disposer);

        component
            .UpgradeModel.Level.Subscribe(level =>
            {
                // The next value is written before the current one, so that a listener to the
                // current value already finds the matching preview. NextLevel is only read here; a
                // change to it alone recalculates nothing.
                _nextValue.Value = ValueAt(component.UpgradeModel.NextLevel.Value);
                _boostedNext.SetBaseValue(_nextValue.Value);
                _value.Value = ValueAt(level);
                // The base value is already set by now, so whoever reacts to the boosted value
                // reads both for the same level.
                _boosted.SetBaseValue(_value.Value);
            })
            .AddTo(Disposer);

        // The difficulty factor is read at each lookup, so a new factor shows only after the next
        // level notification.
        double ValueAt(int level) => data.EffectValue(component.Id, level) * difficulty.EffectValueFactor;
    }

    public ComponentEffectType EffectType { get; }
    public IReadOnlyReactiveProperty<double> BaseEffectValue => _value;
    public IReadOnlyReactiveProperty<double> BaseNextEffectValue => _nextValue;
    public IReadOnlyReactiveProperty<double> BoostedEffectValue => _boosted.TotalValue;
    public IReadOnlyReactiveProperty<double> BoostedNextEffectValue => _boostedNext.TotalValue;

    public sealed class Factory
        : CustomFactory<IComponentModel, IComponentsData, IComponentEffectModel, ComponentEffectModel>;
}
