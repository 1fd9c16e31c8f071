/*
 * Joins a saved unlocked flag, a requirement and a cost into one unlockable. The flag is held only
 * in persistence, so a change made there shows here at once. TryUnlock checks the combined state,
 * pays and then sets the flag, which in turn makes CanUnlockAndAfford false.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.World.Unlockables;

public sealed class DefaultUnlockableModel : AbstractDisposableFeature, IDebugUnlockableModel
{
    private readonly IUnlockablePersistence _persistence;
    private readonly IUnlockRequirementModel _requirement;
    private readonly IUnlockCostModel _cost;

    public DefaultUnlockableModel(
        IUnlockablePersistence persistence,
        IUnlockRequirementModel requirement,
        IUnlockCostModel cost
    )
    {
        _persistence = persistence;
        _requirement = requirement;
        _cost = cost;
        // IsUnlocked, CanUnlock and CanAfford read the fields, so those must be assigned before
        // this line.
        CanUnlockAndAfford = IsUnlocked
            .Negate()
            .CombineUsingAnd(CanUnlock, CanAfford)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsUnlocked => _persistence.IsUnlocked;
    public CurrencyType Currency => _cost.Currency;
    public IReadOnlyReactiveProperty<double> Cost => _cost.Cost;
    public IReadOnlyReactiveProperty<bool> CanUnlock => _requirement.IsFulfilled;
    public IReadOnlyReactiveProperty<bool> CanAfford => _cost.CanAfford;
    public IReadOnlyReactiveProperty<bool> CanUnlockAndAfford { get; }

    public bool TryUnlock()
    {
        // Paying comes last in the condition, so nothing is deducted when the state forbids the
        // unlock, and a refused payment leaves the flag alone.
        if (!CanUnlockAndAfford.Value || !_cost.TryPay())
            return false;
        SetIsUnlocked(true);
        return true;
    }

    /// <summary>
    /// Sets the flag without check or payment; false locks it again.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked) => _persistence.IsUnlocked.Value = isUnlocked;

    public sealed class Factory
        : CustomFactory<
            IUnlockablePersistence,
            IUnlockRequirementModel,
            IUnlockCostModel,
            IUnlockableModel,
            DefaultUnlockableModel
        >;
}
