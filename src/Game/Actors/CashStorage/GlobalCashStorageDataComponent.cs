/*
 * Presents the player's cash currency as a cash storage, with no amount of its own, so whatever
 * changes the currency elsewhere shows up in CashStored too.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Actors.CashStorage;

public interface IGlobalCashStorageDataComponentFactory : IFactory<ICashStorageDataComponent>;

/// <summary>What lies in the vault is the player's cash itself.</summary>
public sealed class GlobalCashStorageDataComponent(ICurrencyCollectionProvider currencies)
    : AbstractDataComponent,
        ICashStorageDataComponent
{
    private readonly ICurrencyModel _cash = currencies[CurrencyType.Cash];

    public IReadOnlyReactiveProperty<double> CashStored => _cash.Amount;

    public double TakeCash() => TakeCash(CashStored.Value);

    public void AddCash(double amount) => _cash.Add(amount, EconomyTransactionSource.Untracked);

    /// <summary>
    /// Asked for 50 with 30 in the vault, it deducts and returns 30. If the currency refuses the
    /// deduction it returns 0, so credit the returned amount and not the requested one.
    /// </summary>
    public double TakeCash(double amount)
    {
        var taken = Math.Min(amount, CashStored.Value);
        return _cash.TryDeduct(taken, EconomyTransactionSource.Untracked) ? taken : 0;
    }

    public sealed class Factory
        : CustomFactory<ICashStorageDataComponent, GlobalCashStorageDataComponent>,
            IGlobalCashStorageDataComponentFactory;
}
