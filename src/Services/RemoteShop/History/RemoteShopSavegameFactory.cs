/*
 * Creates the savegame objects of the shop: an empty root, and a purchase record filled from a
 * creation request. The collection persistence calls it for a new purchase and appends the result
 * to the savegame. Nothing is stored here, so a created record has no effect until its caller adds
 * it.
 */
namespace CountingHouse.Services.RemoteShop.History;

public interface IRemoteShopSavegameFactory
{
    RemoteShopSavegame CreateShopSavegame();

    /// <summary>A snapshot: later changes of the offer do not reach it.</summary>
    ShopTransactionSavegame CreateShopTransactionSavegame(IShopTransactionCreationRequest request);
}

public sealed class RemoteShopSavegameFactory : IRemoteShopSavegameFactory
{
    public RemoteShopSavegame CreateShopSavegame() => new();

    public ShopTransactionSavegame CreateShopTransactionSavegame(IShopTransactionCreationRequest request)
    {
        // The offer supplies the package id, items and price; the request supplies the purchase
        // id, times, store transaction data and restore flag.
        var offer = request.PackageModel;
        var purchasing = offer.Purchasing;
        // Items are copied value by value into new objects. If an offer sold 5 of an item and is
        // later changed to 10, the record still says 5.
        return new()
        {
            PurchaseId = request.PurchaseId,
            PackageId = offer.PackageId,
            PurchasedAtUtc = request.PurchasedAtUtc,
            ConsumedAtUtc = request.ConsumedAtUtc,
            Items =
            [
                .. offer.Content.PackageItems.Select(item => new ShopTransactionItemSavegame
                {
                    Id = item.Id,
                    Amount = item.Amount,
                    GameItemType = item.GameItemType,
                    Subtype = item.Subtype,
                }),
            ],
            PurchaseType = purchasing.PurchaseType,
            StoreId = purchasing.StoreId,
            StoreTransactionId = request.StoreTransactionId,
            StoreReceipt = request.StoreReceipt,
            StoreCost = purchasing.StoreCost,
            IsRestorePurchase = request.IsRestorePurchase,
            CurrencyType = purchasing.CurrencyType,
            CurrencyCost = purchasing.CurrencyCost,
        };
    }
}
