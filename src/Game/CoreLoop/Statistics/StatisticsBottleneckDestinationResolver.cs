/*
 * Finds the component whose upgrade helps most against a given bottleneck. Desks, doors and carts
 * are chosen by lowest level within their area, decoration by gain for its cost. The two types
 * made of parts are resolved through those parts: the vault goes to its weaker half, and total
 * payouts weigh the best decoration against the best desk.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.CoreLoop.Statistics;

public interface IStatisticsBottleneckDestinationResolver
{
    /// <summary>The component to upgrade next, or null where the bank has none of the kind yet.</summary>
    IComponentModel? GetDestinationForBottleneckType(StatisticsBottleneckType type);
}

public sealed class StatisticsBottleneckDestinationResolver(
    IPlayableStageModel stage,
    IStatisticsPanelValueModel values,
    ICustomerValueProvider customers
) : IStatisticsBottleneckDestinationResolver
{
    /// <summary>
    /// Every search is confined to this one region, which is looked up anew on each use.
    /// </summary>
    private IPlayableRegionModel Region => stage[RegionId.Region_0];

    /// <summary>
    /// Vault calls this method again with one of its halves, so it ends after one step.
    /// CustomerSpawnRate has no destination and throws. In the searches by level, an unmaxed
    /// component at level 30 comes before a maxed one at 25, as false sorts before true.
    /// </summary>
    public IComponentModel? GetDestinationForBottleneckType(StatisticsBottleneckType type) =>
        type switch
        {
            TotalCustomerPayouts => GetDestinationForTotalCustomerPayouts(),
            ServiceArea => GetLeastUpgradedComponentInArea(AreaId.ServiceArea, ComponentType.ServiceDesk),
            Vault => GetDestinationForBottleneckType(values.WeakerVaultHalf()),
            VaultCashPerSecond => GetLeastUpgradedComponentInArea(AreaId.VaultRoom, ComponentType.VaultDoor),
            TransporterCashPerSecond => GetLeastUpgradedComponentInArea(AreaId.VaultRoom, ComponentType.VaultCart),
            CustomerBasePayout => GetLeastUpgradedComponentInArea(AreaId.MarketingOffice, ComponentType.MarketingDesk),
            DecorationCash => GetComponentWithBestCostEffectValueRatio(ComponentType.Generic),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    // Reversed, here and above, so that the later of two equals wins.
    // Last levels differ, so the lowest level may be a maxed one: those come last.
    private IComponentModel? GetLeastUpgradedComponentInArea(AreaId area, ComponentType type) =>
        Region
            .GetComponentsProvider(area)
            .Components.All.Where(component => component.ComponentType == type && component.IsUnlocked.Value)
            .Reverse()
            .MinBy(component => (component.UpgradeModel.IsMaxed.Value, component.UpgradeModel.Level.Value));

    /// <summary>
    /// Decoration is searched for in the whole region, not in one area. With no such component the
    /// result is null.
    /// </summary>
    private IComponentModel? GetComponentWithBestCostEffectValueRatio(ComponentType type) =>
        Region
            .AllComponents()
            .Where(component => component.ComponentType == type)
            .Reverse()
            .MaxBy(GetCostEffectValueRatio);

    /// <summary>
    /// Compares what the two candidates add to payouts for each unit of cost. Payouts are calls
    /// times the value of a customer, so a desk raises the first factor and decoration the second.
    /// </summary>
    private IComponentModel? GetDestinationForTotalCustomerPayouts()
    {
        var decoration = GetDestinationForBottleneckType(DecorationCash);
        var desk = GetDestinationForBottleneckType(CustomerBasePayout);
        // With only one candidate there is nothing to weigh, and with neither the result is null.
        if (decoration is null || desk is null)
            return decoration ?? desk;

        var calls = Region.GetComponentsProvider(AreaId.MarketingOffice).ComponentEffects[desk.EffectModel.EffectType];
        // What one more level of this desk would add to the calls of the whole office.
        var moreCalls = calls.GetNextPermaBoostedEffectValue(desk) - calls.PermaBoostedValue.Value;
        // With 10 calls, a decoration that adds 2 for a cost of 100 gains 10 * 0.02 = 0.2.
        var decorationGain = calls.PermaBoostedValue.Value * GetCostEffectValueRatio(decoration);
        // A desk that adds 1 call, at 30 per customer and a cost of 100, gains 0.3 and beats that
        // decoration. Equal gains also go to the desk.
        var deskGain = moreCalls * customers.AverageBoostedCustomerValue.Value / desk.UpgradeModel.Cost.Value;
        return decorationGain > deskGain ? decoration : desk;
    }

    /// <summary>
    /// The effect added by the next level per unit of cost: from 10 to 12 for 100 gives 0.02.
    /// </summary>
    private static double GetCostEffectValueRatio(IComponentModel component) =>
        (component.EffectModel.BoostedNextEffectValue.Value - component.EffectModel.BoostedEffectValue.Value)
        / component.UpgradeModel.Cost.Value;
}
