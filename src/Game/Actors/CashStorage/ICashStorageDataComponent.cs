/*
 * Defines a store of cash and a base class that implements it on a reactive property. The subclass
 * supplies the property and so decides whether the cash is saved.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashStorageDataComponent : IActorComponent
{
    IReadOnlyReactiveProperty<double> CashStored { get; }

    /// <summary>Takes everything.</summary>
    double TakeCash();
    void AddCash(double amount);

    /// <summary>Takes at most this much, and returns what it took.</summary>
    double TakeCash(double amount);
}

public abstract class AbstractCashStorageDataComponent(IReactiveProperty<double> stored)
    : AbstractDataComponent,
        ICashStorageDataComponent
{
    public IReadOnlyReactiveProperty<double> CashStored => stored;

    public double TakeCash() => TakeCash(stored.Value);

    public void AddCash(double amount) => stored.Value += amount;

    public double TakeCash(double amount)
    {
        // With 30 stored, a request for 50 takes 30 and leaves 0, and a request for 10 leaves 20.
        var taken = Math.Min(amount, stored.Value);
        stored.Value -= taken;
        return taken;
    }
}
