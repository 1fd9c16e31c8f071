namespace CountingHouse.Game.CoreLoop.Effects;

/// <summary>One component's effect now and after its next upgrade. "Boosted" counts the managers in.</summary>
public interface IComponentEffectModel
{
    ComponentEffectType EffectType { get; }
    IReadOnlyReactiveProperty<double> BoostedEffectValue { get; }
    IReadOnlyReactiveProperty<double> BaseEffectValue { get; }
    IReadOnlyReactiveProperty<double> BaseNextEffectValue { get; }
    IReadOnlyReactiveProperty<double> BoostedNextEffectValue { get; }
}
