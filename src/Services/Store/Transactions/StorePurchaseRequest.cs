namespace CountingHouse.Services.Store.Transactions;

/// <summary>What the game asks the store to sell.</summary>
public sealed record StorePurchaseRequest(string PurchaseId, string ProductId, string StoreId, DateTime PurchasedAtUtc);

public enum StorePurchaseMode
{
    /// <summary>A purchase that this installation started.</summary>
    Default = 0,

    /// <summary>A purchase that the store reported without one that was started here.</summary>
    Restore = 1,
}
