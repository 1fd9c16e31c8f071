using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Services.RemoteShop.Utilities;

public static class LoggingExtensions
{
    /// <summary>A purchase the player stopped is no fault, so it is not an error.</summary>
    public static void Report(this IRemoteShopLogger logger, Exception failure)
    {
        if (failure is PurchaseCancelledException)
            logger.Info(failure.Message);
        else
            logger.Error(failure);
    }

    public static string IdsToString(this IShopPackageModel offer) =>
        $"PackageId {offer.PackageId} | StoreId {offer.Purchasing.StoreId}";

    public static string IdsToString(this IShopTransactionModel entry) =>
        $"PurchaseId {entry.PurchaseId} | PackageId {entry.PackageId} | StoreId {entry.StoreId}";

    public static string IdsToString(this IShopTransactionCreationRequest request) =>
        $"PurchaseId {request.PurchaseId} | PackageId {request.PackageModel.PackageId} | StoreId {request.PackageModel.Purchasing.StoreId}";
}
