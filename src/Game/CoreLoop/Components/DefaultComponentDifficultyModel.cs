/*
 * Supplies factors for upgrade cost, cash value and effect value. The default gives 1 throughout,
 * which leaves a product unchanged.
 */
namespace CountingHouse.Game.CoreLoop.Components;

public interface IComponentDifficultyProvider
{
    double UpgradeCostFactor { get; }
    double CashValueFactor { get; }
    double EffectValueFactor { get; }
}

public sealed class DefaultComponentDifficultyModel : IComponentDifficultyProvider
{
    public double UpgradeCostFactor => 1;
    public double CashValueFactor => 1;
    public double EffectValueFactor => 1;
}
