/*
 * Prices an unlock at a fixed amount of one currency: affordability follows the balance, and
 * payment is deducted from it.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.World.Unlockables;

public interface IUnlockCostModel
{
    CurrencyType Currency { get; }
    IReadOnlyReactiveProperty<double> Cost { get; }
    IReadOnlyReactiveProperty<bool> CanAfford { get; }

    bool TryPay();
}

public sealed class DefaultUnlockCostModel : AbstractDisposableFeature, IUnlockCostModel
{
    private readonly ICurrencyModel _balance;

    public DefaultUnlockCostModel(CurrencyType currency, double cost, ICurrencyCollectionProvider currencies)
    {
        _balance = currencies[currency];
        Cost = new ReactiveProperty<double>(cost);
        // The price is fixed, so only a change of the balance needs a new check. The subscription
        // to the balance ends with this model.
        CanAfford = _balance.Amount.Select(_ => _balance.CanAfford(cost)).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public CurrencyType Currency => _balance.CurrencyType;
    public IReadOnlyReactiveProperty<double> Cost { get; }
    public IReadOnlyReactiveProperty<bool> CanAfford { get; }

    /// <summary>
    /// Passes on whether the deduction went through. CanAfford is not consulted first, so the
    /// caller must go by the result.
    /// </summary>
    public bool TryPay() => _balance.TryDeduct(Cost.Value, EconomyTransactionSource.Untracked);

    public sealed class Factory : CustomFactory<CurrencyType, double, IUnlockCostModel, DefaultUnlockCostModel>;
}
