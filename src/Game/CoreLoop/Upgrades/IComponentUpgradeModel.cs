namespace CountingHouse.Game.CoreLoop.Upgrades;

public interface IComponentUpgradeModel : IUpgradableModel
{
    IReadOnlyReactiveProperty<int> Rank { get; }

    /// <summary>The last level of the current rank: the upgrade from there is the rank-up.</summary>
    IReadOnlyReactiveProperty<int> NextRankUpLevel { get; }
    IReadOnlyReactiveProperty<float> RankProgress { get; }
    IReadOnlyReactiveProperty<float> NextRankProgress { get; }
    IReadOnlyReactiveProperty<bool> IsNextLevelRankUp { get; }
    int MinLevel { get; }
    int MaxLevel { get; }
    int MaxRank { get; }
    double GetCurrentCostTillLevel(int targetLevel);
    double GetCurrentCostTillRank(int targetRank);
}
