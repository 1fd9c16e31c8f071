using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.CoreLoop.Effects;

/// <summary>An area's combined effects. Every effect type is answered, with or without components.</summary>
public interface IComponentEffectAggregationModel
{
    IEnumerable<IComponentEffectAggregationFacade> Effects { get; }
    IComponentEffectAggregationFacade this[ComponentEffectType type] { get; }
}

/// <summary>The values follow the components at the end of the frame, not at once.</summary>
public interface IComponentEffectAggregationFacade
{
    ComponentEffectType EffectType { get; }

    /// <summary>The value without managers.</summary>
    IReadOnlyReactiveProperty<double> ComponentBaseValue { get; }
    IReadOnlyReactiveProperty<double> EffectValue { get; }
    IReadOnlyReactiveProperty<double> PermaBoostedValue { get; }

    /// <summary>What <see cref="PermaBoostedValue"/> becomes when the component gains a level.</summary>
    double GetNextPermaBoostedEffectValue(IComponentModel selected);
}
