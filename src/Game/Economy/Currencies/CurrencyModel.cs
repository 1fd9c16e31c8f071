/*
 * Turns a stored item into money that can be checked against a price, added to and deducted from,
 * with changes reported as economy transactions. Add and TryDeduct go through TrackAdd and
 * TrackDeduct, which subclasses can override, and these end in Report. A missing payload is made
 * here for additions only; a tracked deduction needs one from the caller.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Ranges;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.Economy.Currencies;

public class CurrencyModel(
    ILogger logger,
    IGameItemPersistence persistence,
    IGameItemAmountConstraintResolver constraints,
    IEconomyTransactionEventBus transactions,
    IEconomyTransactionPayloadFactory payloads
) : GameItemModel(logger, persistence, constraints), IDebugCurrencyModel, IInGameCurrencyModel
{
    public CurrencyType CurrencyType { get; } = persistence.GameItemType.ToCurrency();

    public bool CanAfford(double amount) => amount <= StoredAmount;

    public void Add(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload = null)
    {
        AddAmount(amount);
        // For NaN only the report is skipped; AddAmount has already been given the value.
        if (!double.IsNaN(amount))
            TrackAdd(amount, source, payload);
    }

    /// <summary>
    /// Returns false, with no change and no report, if the price exceeds the stored amount. A
    /// negative amount counts as 0, so a price of -5 cannot raise the balance.
    /// </summary>
    public virtual bool TryDeduct(
        double amount,
        EconomyTransactionSource source,
        EconomyTransactionPayload? payload = null
    )
    {
        // NaN stays NaN here, and nobody can afford that.
        var price = Math.Max(0, amount);
        if (!CanAfford(price))
            return false;
        // Runs before the amount goes down, so code that reads the balance during the report sees
        // it as it was before the payment. Add does it the other way round.
        TrackDeduct(price, source, payload);
        DeductAmount(price);
        return true;
    }

    protected virtual void TrackAdd(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        // A payload from the caller takes precedence. Untracked gets none, since Report would not
        // publish it.
        if (source != EconomyTransactionSource.Untracked)
            payload ??= payloads.CreateGameItemReceivedPayload(amount, source, GameItemType);
        Report(source, payload);
    }

    protected virtual void TrackDeduct(
        double amount,
        EconomyTransactionSource source,
        EconomyTransactionPayload? payload
    ) => Report(source, payload);

    /// <summary>
    /// An untracked change passes silently unless the currency is premium, and a tracked one
    /// without a payload is logged and not published. Neither case stops or undoes the change of
    /// the balance.
    /// </summary>
    private void Report(EconomyTransactionSource source, EconomyTransactionPayload? payload)
    {
        if (source == EconomyTransactionSource.Untracked)
        {
            if (CurrencyType == CurrencyType.Premium)
                Logger.Error("Untracked [{0}] Currency Transaction occurred!", CurrencyType);
        }
        else if (payload is null)
            Logger.Error($"Source {source.GetStringRepresentation()} must have payload data");
        else
            transactions.Publish(payload);
    }

    public new sealed class Factory : CustomFactory<IGameItemPersistence, CurrencyModel, CurrencyModel>;
}
