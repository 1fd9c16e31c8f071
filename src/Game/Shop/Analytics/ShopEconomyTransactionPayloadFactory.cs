/*
 * Turns a shop offer into the economy transaction that analytics receive.
 * CreateShopPurchasePayload first gets the source from the way the offer is paid for, then lists
 * what the player receives and spends, and adds the package's id and name as context.
 * ShopPurchaseTrackingModel uses it to report free offers.
 */
using System.Globalization;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Telemetry.Economy;

namespace CountingHouse.Game.Shop.Analytics;

public interface IShopEconomyTransactionPayloadFactory
{
    /// <summary>
    /// Gets its source through GetEconomyTransactionSource, so it throws for the same payment
    /// types.
    /// </summary>
    EconomyTransactionPayload CreateShopPurchasePayload(IShopPackageModel offer);

    /// <summary>Throws for a payment type that is not tracked.</summary>
    EconomyTransactionSource GetEconomyTransactionSource(IShopPackageModel offer);
}

/// <summary>The keys that the shop's analytics write.</summary>
public static class ShopAnalyticsConstants
{
    /// <summary>
    /// These values are written as keys into the payloads, so changing one changes the reported
    /// data and not just a name in the code.
    /// </summary>
    public const string ShopPackageId = "ShopPackageId";
    public const string ShopPackageName = "ShopPackageName";
    public const string KeyType = "Type";
    public const string Content = "Content";
}

public sealed class ShopEconomyTransactionPayloadFactory(IGameItemData items) : IShopEconomyTransactionPayloadFactory
{
    public EconomyTransactionPayload CreateShopPurchasePayload(IShopPackageModel offer)
    {
        // Comes first, so that a payment type that is not tracked throws before any item is looked
        // up.
        var source = GetEconomyTransactionSource(offer);
        var received = offer
            .Content.PackageItems.Select(item =>
            {
                // The item's type comes from the game's item data, not from the offer. A subtype
                // is added only for types that have them, and is written with the invariant
                // culture so that the player's locale does not alter it; other items carry a null
                // context.
                var type = items.Get(item.Id).GameItemType;
                var context = items.HasSubType(type)
                    ? new Dictionary<string, string>
                    {
                        [ShopAnalyticsConstants.KeyType] = item.Subtype.ToString(CultureInfo.InvariantCulture),
                    }
                    : null;
                return new TransactionData(item.Amount, type.GetStringRepresentation()!, context);
            })
            .ToList();
        var purchasing = offer.Purchasing;
        // Only a price in game currency counts as spent. For real money, a watched ad or a free
        // offer the list is empty, not null.
        List<TransactionData> spent =
            purchasing.PurchaseType == ShopPurchaseType.InGameCurrency
                ?
                [
                    new(
                        purchasing.CurrencyCost,
                        ((CurrencyType)purchasing.CurrencyType).GetStringRepresentation()!,
                        null
                    ),
                ]
                : [];
        // A purchase for game currency also names the package: for one called "Chest" the text is
        // the source's name followed by "_Chest". The other sources use their name alone.
        var text =
            source == EconomyTransactionSource.BuyIgpBase
                ? $"{source.GetStringRepresentation()}_{offer.PackageName}"
                : source.GetStringRepresentation()!;
        return new(
            received,
            spent,
            text,
            new Dictionary<string, string>
            {
                [ShopAnalyticsConstants.ShopPackageId] = offer.PackageId,
                [ShopAnalyticsConstants.ShopPackageName] = offer.PackageName,
            }
        );
    }

    /// <summary>
    /// Maps payment types one by one; any value without an arm, such as Invalid, ends in the
    /// ArgumentException, so a new payment type needs an arm here before it can be reported.
    /// </summary>
    public EconomyTransactionSource GetEconomyTransactionSource(IShopPackageModel offer) =>
        offer.Purchasing.PurchaseType switch
        {
            ShopPurchaseType.RealMoney => EconomyTransactionSource.BuyIap,
            ShopPurchaseType.InGameCurrency => EconomyTransactionSource.BuyIgpBase,
            ShopPurchaseType.AdWatch => EconomyTransactionSource.RemoteShopAdWatch,
            ShopPurchaseType.Free => EconomyTransactionSource.RemoteShopFree,
            var other => throw new ArgumentException($"Cannot track PurchaseType: {other}"),
        };
}
