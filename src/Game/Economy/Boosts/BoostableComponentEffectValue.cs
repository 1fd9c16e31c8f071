/*
 * Applies boosts to the base value of a component effect, with the effect type deciding whether
 * the factor multiplies, divides or is ignored.
 */
using CountingHouse.Game.CoreLoop.Effects;

namespace CountingHouse.Game.Economy.Boosts;

public sealed class BoostableComponentEffectValue(
    ComponentEffectType effectType,
    double baseValue,
    IBoostsCombinationStrategy strategy,
    params IEnumerable<IBoostFactorProvider> providers
) : AbstractBoostableValue(baseValue, strategy, providers, (value, factor) => Boost(effectType, value, factor))
{
    /// <summary>
    /// With a factor of 2, a call length of 10 becomes 1 / 2 * 10 = 5 and a capacity of 10 becomes
    /// 20. The range relies on the numeric order of the enum, so a member inserted between its two
    /// ends is multiplied too.
    /// </summary>
    private static double Boost(ComponentEffectType type, double value, double factor) =>
        type switch
        {
            // Its value is the length of a call, which a boost shortens.
            ComponentEffectType.MarketingCallSpeed => 1 / factor * value,
            >= ComponentEffectType.Capacity and <= ComponentEffectType.CustomerBaseValueFactor => value * factor,
            _ => value,
        };
}
