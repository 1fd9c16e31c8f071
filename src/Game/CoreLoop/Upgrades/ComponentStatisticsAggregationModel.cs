/*
 * Adds up the upgrade counts of the given areas into one live total, which lasts until the model
 * is disposed. Each area does its own counting and this model only sums, so the rule for what
 * counts as an upgrade lies with the areas' ComponentStatistics.
 */
using CountingHouse.Game.CoreLoop.Areas;

namespace CountingHouse.Game.CoreLoop.Upgrades;

public interface IComponentStatisticsAggregationModel
{
    IReadOnlyReactiveProperty<int> TotalUpgradeCount { get; }

    /// <summary>The upgrades that the player has made beyond the bank's starting state.</summary>
    IReadOnlyReactiveProperty<int> NewUpgradeCount { get; }
}

public sealed class ComponentStatisticsAggregationModel
    : AbstractDisposableFeature,
        IComponentStatisticsAggregationModel
{
    /// <summary>
    /// The 0 gives the property a value to show until the first sum arrives.
    /// </summary>
    public ComponentStatisticsAggregationModel(IReadOnlyList<IComponentsProvider> areas) =>
        TotalUpgradeCount = areas
            .Select(area => area.ComponentStatistics.UpgradeCount)
            .CombineToSum()
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);

    public IReadOnlyReactiveProperty<int> TotalUpgradeCount { get; }

    // The total leaves the starting levels out already.
    public IReadOnlyReactiveProperty<int> NewUpgradeCount => TotalUpgradeCount;

    public sealed class Factory
        : CustomFactory<
            IReadOnlyList<IComponentsProvider>,
            IComponentStatisticsAggregationModel,
            ComponentStatisticsAggregationModel
        >;
}
