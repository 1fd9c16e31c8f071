using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.Economy.Currencies;

public interface ICurrencyProvider
{
    CurrencyType CurrencyType { get; }
    IReadOnlyReactiveProperty<double> Amount { get; }

    bool CanAfford(double amount);
}

public interface ICurrencyModel : ICurrencyProvider
{
    /// <param name="payload">What is reported; without it, the amount received.</param>
    void Add(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null);

    /// <param name="payload">Needed unless the source is untracked.</param>
    bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null);
}

public interface IDebugCurrencyModel : ICurrencyModel
{
    void SetAmount(double amount);
}
