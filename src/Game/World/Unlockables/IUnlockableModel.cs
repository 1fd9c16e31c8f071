/*
 * Splits an unlockable by what a caller may do with it: watch the unlocked state, buy the unlock,
 * or, for debugging, set the state directly.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.World.Unlockables;

public interface IUnlockProvider
{
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}

public interface IUnlockable
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }

    /// <summary>Whether the requirement is fulfilled.</summary>
    IReadOnlyReactiveProperty<bool> CanUnlock { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>False once unlocked.</summary>
    IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }

    /// <summary>
    /// Pays and unlocks in one step. False means that the unlock did not happen.
    /// </summary>
    bool TryUnlock();
}

public interface IUnlockableModel : IUnlockProvider, IUnlockable;

public interface IDebugUnlockableModel : IUnlockableModel
{
    void SetIsUnlocked(bool isUnlocked);
}
