/*
 * Formats the ids of an offer, a transaction or a purchase request as one line of text. The labels
 * and their order are the same in each, so one search term follows a purchase through the log.
 */
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Services.RemoteShop.Utilities;

public static class LoggingExtensions
{
    public static string IdsToString(this IShopPackageModel offer) =>
        $"PackageId {offer.PackageId} | StoreId {offer.Purchasing.StoreId}";

    public static string IdsToString(this IShopTransactionModel entry) =>
        $"PurchaseId {entry.PurchaseId} | PackageId {entry.PackageId} | StoreId {entry.StoreId}";

    public static string IdsToString(this IShopTransactionCreationRequest request) =>
        $"PurchaseId {request.PurchaseId} | PackageId {request.PackageModel.PackageId} | StoreId {request.PackageModel.Purchasing.StoreId}";
}
