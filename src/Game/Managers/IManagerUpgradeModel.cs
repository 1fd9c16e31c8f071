namespace CountingHouse.Game.Managers;

/// <summary>Light bulbs buy levels up to the rank's limit; spare cards buy ranks.</summary>
public interface IManagerUpgradeModel
{
    /// <summary>0 until the first card.</summary>
    IReadOnlyReactiveProperty<int> Level { get; }
    int MaxRank { get; }
    IReadOnlyReactiveProperty<int> Rank { get; }
    IReadOnlyReactiveProperty<int> DuplicateAmount { get; }

    /// <summary>Whether the rank allows another level, whatever it costs.</summary>
    IReadOnlyReactiveProperty<bool> CanLevelUp { get; }
    IReadOnlyReactiveProperty<double> LevelUpCost { get; }
    IReadOnlyReactiveProperty<int> MaxLevel { get; }
    IReadOnlyReactiveProperty<bool> CanAffordLevelUp { get; }

    /// <summary>The caller checks the requirements and takes the cards.</summary>
    void RankUp();

    /// <summary>The first card of a manager not yet owned hires them.</summary>
    void AddDuplicates(int amount);
    void RemoveDuplicates(int amount);
    bool TryLevelUp();
}
