/*
 * Turns the upgrade levels of an area's components into one reactive share, by dividing the sum of
 * the current levels by the sum of the maximum levels.
 */
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.World.Stages;

public interface IAreaCompletionModel
{
    AreaId AreaId { get; }

    /// <summary>The share of the area's levels that is reached, from 0 to 1.</summary>
    IReadOnlyReactiveProperty<double> UpgradePercentage { get; }
}

public sealed class AreaCompletionModel : AbstractDisposable, IAreaCompletionModel
{
    public AreaCompletionModel(AreaId area, IPlayableStageModel stage)
    {
        // Reads only the stage's first region, and fixes the set of components at construction.
        var upgrades = stage
            .Regions.First()
            .GetComponentsProvider(area)
            .Components.All.Select(component => component.UpgradeModel)
            .ToArray();
        // A double, so that the division below keeps its fraction: levels 5 and 10 with maxima 20
        // and 30 give 15 / 50 = 0.3.
        double allLevels = upgrades.Sum(upgrade => upgrade.MaxLevel);
        AreaId = area;
        UpgradePercentage = upgrades
            .Select(upgrade => upgrade.Level)
            .CombineToSum()
            .Select(levels => levels / allLevels)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public AreaId AreaId { get; }
    public IReadOnlyReactiveProperty<double> UpgradePercentage { get; }
}
