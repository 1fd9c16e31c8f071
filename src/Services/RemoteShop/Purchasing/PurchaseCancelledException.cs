namespace CountingHouse.Services.RemoteShop.Purchasing;

/// <summary>The player stopped a purchase, such as a video closed before its end: nothing went wrong.</summary>
public sealed class PurchaseCancelledException(string message) : InvalidOperationException(message);
