/*
 * Holds the arithmetic shared by the effect facades and by code that needs durations. Component
 * values first pass through Summable, are then totalled by GetTotalComponentValue, and are finally
 * joined to the area's base value by GetEffectValue. The time methods work separately, from a
 * single component's boosted effect and the area's Speed. Their observable versions use the same
 * formulas and emit again when an input changes. The class keeps no state.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using static CountingHouse.Game.CoreLoop.Effects.ComponentEffectType;

namespace CountingHouse.Game.CoreLoop.Effects;

/// <summary>How effects add up, and how long they make things take.</summary>
public static class ComponentEffectCalculation
{
    public static double GetBaseValue(ComponentEffectType type, IComponentModel component) =>
        Summable(type, component.EffectModel.BaseEffectValue.Value);

    public static double GetBoostedValue(ComponentEffectType type, IComponentModel component) =>
        Summable(type, component.EffectModel.BoostedEffectValue.Value);

    public static double GetNextValue(ComponentEffectType type, IComponentModel component) =>
        Summable(type, component.EffectModel.BaseNextEffectValue.Value);

    public static double GetBoostedNextValue(ComponentEffectType type, IComponentModel component) =>
        Summable(type, component.EffectModel.BoostedNextEffectValue.Value);

    public static IObservable<double> GetValueObservable(ComponentEffectType type, IComponentModel component) =>
        component.EffectModel.BoostedEffectValue;

    public static IObservable<double> GetNextValueObservable(ComponentEffectType type, IComponentModel component) =>
        component.EffectModel.BaseNextEffectValue;

    /// <summary>
    /// Speed and Time totals are multipliers, so they start at 1: values of 0.2 and 0.3 give 1.5,
    /// and no components give 1. The range below relies on the enum's numbers, from -3 to 4; a type
    /// numbered outside it throws until it is handled here.
    /// </summary>
    public static double GetTotalComponentValue(ComponentEffectType type, IEnumerable<double> values) =>
        type switch
        {
            Speed or Time => values.Sum() + 1,
            >= MarketingCallSpeed and <= CustomerBaseValueFactor => values.Sum(),
            _ => throw new ArgumentOutOfRangeException(
                nameof(type),
                $"{nameof(GetTotalComponentValue)} cannot handle [{type}]"
            ),
        };

    public static double GetTotalComponentValue(ComponentEffectType type, IEnumerable<IComponentModel> components) =>
        GetTotalComponentValue(type, components.Select(component => GetBoostedValue(type, component)));

    public static double GetTotalBaseComponentValue(
        ComponentEffectType type,
        IEnumerable<IComponentModel> components
    ) => GetTotalComponentValue(type, components.Select(component => GetBaseValue(type, component)));

    /// <summary>
    /// Joins base and total according to the type. With a base of 12 and a total of 1.5, Speed
    /// gives 18, Time gives 8 and Capacity gives 13.5.
    /// </summary>
    public static double GetEffectValue(ComponentEffectType type, double baseValue, double totalComponentValue) =>
        type switch
        {
            Speed or CustomerBaseValueFactor => baseValue * totalComponentValue,
            Time => baseValue / totalComponentValue,
            MarketingCallSpeed or Capacity or Cash or FlatCashValue or CashPerSecond => baseValue + totalComponentValue,
            _ => throw new ArgumentOutOfRangeException(
                nameof(type),
                $"No implementation of {nameof(GetEffectValue)} setup for [{type}]"
            ),
        };

    /// <summary>
    /// A faster area shortens the component's own time: 6 seconds at speed 1.5 take 4.
    /// </summary>
    public static double GetTotalTimeValue(IComponentEffectModel effect, IComponentsProvider area) =>
        effect.BoostedEffectValue.Value / SpeedOf(area).Value;

    public static IObservable<double> GetTotalTimeObservable(IComponentEffectModel effect, IComponentsProvider area) =>
        effect.BoostedEffectValue.CombineLatest(SpeedOf(area), static (seconds, speed) => seconds / speed);

    /// <summary>
    /// Capacity ignores the area's speed, whereas CashPerSecond is multiplied by it: 300 cash at 50
    /// a second and speed 1.5 takes 300 / 75 = 4 seconds. Other effect types throw.
    /// </summary>
    public static double GetCashTransferTimeValue(
        double cash,
        IComponentEffectModel effect,
        IComponentsProvider area
    ) =>
        effect.EffectType switch
        {
            Capacity => LoadingTime(cash, effect.BoostedEffectValue.Value),
            CashPerSecond => cash / (effect.BoostedEffectValue.Value * SpeedOf(area).Value),
            _ => throw NoTransfer(effect),
        };

    /// <summary>
    /// The amount of cash is fixed at the call; only the effect and the area's speed stay live. An
    /// unsupported type throws here at once, not through the observable.
    /// </summary>
    public static IObservable<double> GetCashTransferTimeObservable(
        double cash,
        IComponentEffectModel effect,
        IComponentsProvider area
    ) =>
        effect.EffectType switch
        {
            Capacity => effect.BoostedEffectValue.Select(capacity => LoadingTime(cash, capacity)),
            CashPerSecond => effect.BoostedEffectValue.CombineLatest(
                SpeedOf(area),
                (rate, speed) => cash / (rate * speed)
            ),
            _ => throw NoTransfer(effect),
        };

    // The lengths of calls do not add up; calls a second do.
    private static double Summable(ComponentEffectType type, double value) =>
        type == MarketingCallSpeed && value != 0 ? 1 / value : value;

    /// <summary>
    /// Moving cash equal to the capacity takes exactly the constant's seconds; half of it takes
    /// half as long.
    /// </summary>
    private static double LoadingTime(double cash, double capacity) =>
        cash * (BalancingConstants.CashCartMoneyTransferTimeSeconds / capacity);

    /// <summary>
    /// Relies on the area answering for Speed even when it has no Speed components, which
    /// ComponentEffectAggregationModel ensures.
    /// </summary>
    private static IReadOnlyReactiveProperty<double> SpeedOf(IComponentsProvider area) =>
        area.ComponentEffects[Speed].PermaBoostedValue;

    private static ArgumentOutOfRangeException NoTransfer(IComponentEffectModel effect) =>
        new(nameof(effect), $"{effect.EffectType} is not supported for Cash Transfer!");
}
