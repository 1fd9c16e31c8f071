/*
 * Creates unlockables by handing their parts to the injected factories. CreateDefault is the short
 * way: it makes a requirement that is already fulfilled and a cost in one currency, then goes
 * through Create like everything else. Callers with rules of their own pass their own parts to
 * Create.
 */
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.World.Unlockables;

public interface IUnlockableFactory
{
    IUnlockableModel CreateDefault(IUnlockablePersistence persistence, CurrencyType currency, double cost);
    /// <summary>
    /// Takes a custom requirement or cost; the other part can still come from the two methods
    /// below.
    /// </summary>
    IUnlockableModel Create(
        IUnlockablePersistence persistence,
        IUnlockRequirementModel requirement,
        IUnlockCostModel cost
    );
    IUnlockRequirementModel CreateDefaultRequirement();
    IUnlockCostModel CreateDefaultCost(CurrencyType currency, double cost);
}

public sealed class UnlockableFactory(
    DefaultUnlockableModel.Factory unlockables,
    DefaultUnlockCostModel.Factory costs,
    DefaultUnlockRequirementModel.Factory requirements
) : IUnlockableFactory
{
    /// <summary>
    /// The price is the only condition here, since the default requirement is fulfilled from the
    /// start.
    /// </summary>
    public IUnlockableModel CreateDefault(IUnlockablePersistence persistence, CurrencyType currency, double cost) =>
        Create(persistence, CreateDefaultRequirement(), CreateDefaultCost(currency, cost));

    public IUnlockableModel Create(
        IUnlockablePersistence persistence,
        IUnlockRequirementModel requirement,
        IUnlockCostModel cost
    ) => unlockables.Create(persistence, requirement, cost);

    public IUnlockRequirementModel CreateDefaultRequirement() => requirements.Create();

    public IUnlockCostModel CreateDefaultCost(CurrencyType currency, double cost) => costs.Create(currency, cost);
}
