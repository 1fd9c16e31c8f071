namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>The player stopped a purchase on the way, such as by closing its video: nothing went wrong.</summary>
public sealed class PurchaseAbandonedException(string message) : OperationCanceledException(message);

public static class PurchaseFailureLogging
{
    public static void Failed(this IRemoteShopLogger logger, Exception failure)
    {
        if (failure is PurchaseAbandonedException)
            logger.Info(failure.Message);
        else
            logger.Error(failure);
    }
}
