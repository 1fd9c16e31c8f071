/*
 * Combines the components handed to it into one value for one effect type, with and without
 * managers. Recompute adds up the unlocked components through ComponentEffectCalculation and lets
 * WithBase apply the area's base value. It runs once in the constructor, then at most once a frame
 * after a component's boosted value or unlock state changes. GetNextPermaBoostedEffectValue uses
 * the same sums for a preview and leaves the published values alone.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;

namespace CountingHouse.Game.CoreLoop.Effects;

public sealed class ComponentEffectAggregationFacade : AbstractDisposable, IComponentEffectAggregationFacade
{
    private readonly IEnumerable<IComponentModel> _unlocked;
    private readonly ReactiveProperty<double> _value = new();
    private readonly ReactiveProperty<double> _unboostedValue = new();

    public ComponentEffectAggregationFacade(
        ComponentEffectType type,
        IReadOnlyList<IComponentModel> components,
        IAreaBaseValuesData baseValues
    )
    {
        EffectType = type;
        BaseEffectValue = baseValues.BaseEffectValue(type);
        // Stays a lazy query on purpose: each enumeration tests IsUnlocked again. Turned into a
        // list here, it would miss components unlocked later.
        _unlocked = components.Where(component => component.IsUnlocked.Value);

        Recompute();
        components
            .Select(component => component.EffectModel.BoostedEffectValue.MergeAsUnit(component.IsUnlocked))
            .Merge()
            .OncePerFrame()
            .Subscribe(Recompute)
            .AddTo(Disposer);
    }

    public ComponentEffectType EffectType { get; }
    public double BaseEffectValue { get; }
    public IReadOnlyReactiveProperty<double> ComponentBaseValue => _unboostedValue;
    public IReadOnlyReactiveProperty<double> EffectValue => _value;

    // Managers boost the components, and nothing boosts the area as a whole.
    public IReadOnlyReactiveProperty<double> PermaBoostedValue => _value;

    public double GetTotalComponentValue() => ComponentEffectCalculation.GetTotalComponentValue(EffectType, _unlocked);

    public double GetTotalBaseComponentValue() =>
        ComponentEffectCalculation.GetTotalBaseComponentValue(EffectType, _unlocked);

    /// <summary>
    /// Swaps the selected component's value for its next one, and counts it even while it is still
    /// locked. For Speed with base 2, another component at 0.5 and a next value of 0.75, the total
    /// is 1 + 0.5 + 0.75 = 2.25 and the result 4.5.
    /// </summary>
    public double GetNextPermaBoostedEffectValue(IComponentModel selected)
    {
        var values = _unlocked
            .Where(component => component != selected)
            .Select(component => ComponentEffectCalculation.GetBoostedValue(EffectType, component))
            .Append(ComponentEffectCalculation.GetBoostedNextValue(EffectType, selected));
        return WithBase(ComponentEffectCalculation.GetTotalComponentValue(EffectType, values));
    }

    private double WithBase(double total) =>
        ComponentEffectCalculation.GetEffectValue(EffectType, BaseEffectValue, total);

    private void Recompute()
    {
        // Subscribers to EffectValue run before the next line, so they still see the previous
        // ComponentBaseValue.
        _value.Value = WithBase(GetTotalComponentValue());
        _unboostedValue.Value = WithBase(GetTotalBaseComponentValue());
    }
}
