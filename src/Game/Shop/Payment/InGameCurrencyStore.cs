/*
 * Looks up the game currency an offer is priced in and deducts the cost from it. Both public
 * methods go through Find, which turns an unknown number or a failed lookup into null. Failures
 * therefore reach the caller as false, not as exceptions.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Analytics;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Game.Shop.Payment;

/// <summary>Takes an offer's price from the game's currencies, reporting it once and only when paid.</summary>
public sealed class InGameCurrencyStore(
    ILogger logger,
    ICurrencyCollectionProvider currencies,
    IShopEconomyTransactionPayloadFactory payloads
) : IInGameCurrencyStore
{
    /// <summary>
    /// False also when the currency exists but its model is not an IInGameCurrencyModel.
    /// </summary>
    public bool TryGet(int currencyType, [NotNullWhen(true)] out IInGameCurrencyModel? currency)
    {
        currency = Find(currencyType) as IInGameCurrencyModel;
        return currency is not null;
    }

    /// <summary>
    /// False can mean an unknown currency, a refused deduction or an exception; only exceptions are
    /// logged here.
    /// </summary>
    public bool TryPurchase(IShopPackageModel offer)
    {
        var purchasing = offer.Purchasing;
        if (Find(purchasing.CurrencyType) is not { } currency)
            return false;
        try
        {
            // The payload and the source are both made before TryDeduct runs, so if either throws,
            // nothing has been deducted.
            var payload = payloads.CreateShopPurchasePayload(offer);
            return currency.TryDeduct(purchasing.CurrencyCost, payloads.GetEconomyTransactionSource(offer), payload);
        }
        catch (Exception failure)
        {
            logger.Error(
                "InGameCurrency Purchase Failed! {0} | {1} {2}",
                failure,
                offer.IdsToString(),
                "CurrencyType",
                purchasing.CurrencyType
            );
            return false;
        }
    }

    private ICurrencyModel? Find(int currencyType)
    {
        // A cast from int to an enum succeeds for any number, so undefined values have to be
        // turned away before the lookup.
        if (!Enum.IsDefined((CurrencyType)currencyType))
            return null;
        try
        {
            return currencies[(CurrencyType)currencyType];
        }
        catch (Exception failure)
        {
            logger.Error("Cannot find {0} for Type: {1}", failure, nameof(ICurrencyModel), currencyType);
            return null;
        }
    }
}
