/*
 * Offers two ways to fold boost factors into one, first within a group of providers and then
 * across the permanent and the temporary result. In both, an empty group gives 1.
 */
namespace CountingHouse.Game.Economy.Boosts;

public interface IBoostsCombinationStrategy
{
    double GetCombinedFactor(IBoostFactorProvider[] providers);
    double CombineTotalFactors(double perma, double temp);
}

public interface IDefaultBoostsCombinationStrategy : IBoostsCombinationStrategy;

/// <summary>
/// Adds no members; the separate type lets a constructor ask for this strategy.
/// </summary>
public interface IMultiplicativeBoostsCombinationStrategy : IBoostsCombinationStrategy;

/// <summary>Bonuses add up. As soon as there is a malus, everything multiplies.</summary>
public sealed class DefaultBoostsCombinationStrategy : IDefaultBoostsCombinationStrategy
{
    public double GetCombinedFactor(IBoostFactorProvider[] providers)
    {
        // Sum and product are gathered together because a malus may turn up only at the last
        // provider. Factors 2 and 3 give 1 + 1 + 2 = 4; with a further 0.5 the result is 2 * 3 *
        // 0.5 = 3.
        var (product, bonus, hasMalus) = (1.0, 0.0, false);
        foreach (var provider in providers)
        {
            var factor = provider.Factor.Value;
            product *= factor;
            bonus += factor - 1;
            hasMalus |= factor < 1;
        }
        return hasMalus ? product : 1 + bonus;
    }

    /// <summary>
    /// The 1 taken off is the base that both factors contain: 2 and 3 give 4. A malus inside a
    /// group counts here only if it pulls that group's result below 1.
    /// </summary>
    public double CombineTotalFactors(double perma, double temp) =>
        perma < 1 || temp < 1 ? perma * temp : perma + temp - 1;
}

public sealed class MultiplicativeBoostsCombinationStrategy : IMultiplicativeBoostsCombinationStrategy
{
    public double GetCombinedFactor(IBoostFactorProvider[] providers)
    {
        var product = 1.0;
        foreach (var provider in providers)
            product *= provider.Factor.Value;
        return product;
    }

    public double CombineTotalFactors(double perma, double temp) => perma * temp;
}
