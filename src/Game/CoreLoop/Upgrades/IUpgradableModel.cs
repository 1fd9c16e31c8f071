using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.CoreLoop.Upgrades;

public interface ILevelProvider
{
    IReadOnlyReactiveProperty<int> Level { get; }
    IReadOnlyReactiveProperty<int> NextLevel { get; }
    IReadOnlyReactiveProperty<bool> IsMaxed { get; }
}

public interface IUpgradable
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }
    IReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    bool TryUpgrade();
}

public interface IUpgradableModel : ILevelProvider, IUpgradable;

/// <summary>Sets levels without payment.</summary>
public interface IDebugUpgradableModel : IUpgradableModel
{
    int MaxLevel { get; }
    void ForceRankUp();
    void Reset();
    void SetMaxLevel();

    /// <summary>The last level before the first one that, by itself, costs more than the amount.</summary>
    int GetMaxLevelForCost(double amount);
}
