/*
 * Keeps a live count of the levels gained by an area's components. A change of any level leads to
 * a full recount, not to an increment, so a reset lowers the count as well.
 */
using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.CoreLoop.Upgrades;

public interface IComponentStatisticsModel
{
    /// <summary>The levels that an area's components have gained beyond their starting levels.</summary>
    IReadOnlyReactiveProperty<int> UpgradeCount { get; }
}

public sealed class ComponentStatisticsModel : AbstractDisposableFeature, IComponentStatisticsModel
{
    public ComponentStatisticsModel(IComponentCollectionModel components)
    {
        // The array is fixed here, so a component that joins the collection later is not counted.
        var upgrades = components.All.Select(component => component.UpgradeModel).ToArray();
        // Levels 5 and 0 with a MinLevel of 1 give 4 + 0, as Max keeps a level below its minimum
        // from lowering the sum.
        UpgradeCount = upgrades
            .Select(upgrade => upgrade.Level)
            .Merge()
            .OncePerFrame()
            .Select(_ => upgrades.Sum(upgrade => Math.Max(0, upgrade.Level.Value - upgrade.MinLevel)))
            .ToReadOnlyReactiveProperty(0)
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<int> UpgradeCount { get; }

    public sealed class Factory
        : CustomFactory<IComponentCollectionModel, IComponentStatisticsModel, ComponentStatisticsModel>;
}
