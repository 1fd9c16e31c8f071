/*
 * Shows and empties the cache of purchases that are not yet confirmed, for debugging. The text is
 * built afresh from the live cache at each call.
 */
using System.Text;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Services.Store.Debug;

public interface IDebugIapStoreService
{
    void ClearPurchaseCache();
    void LogPurchaseCache();
}

public sealed class DebugIapStoreService(IIapStoreLogger logger, IPendingPurchaseCache cache) : IDebugIapStoreService
{
    /// <summary>
    /// Shared by all calls to Describe, which must clear it first or the previous report would lead
    /// the new one.
    /// </summary>
    private readonly StringBuilder _text = new();

    /// <summary>
    /// A purchase reported after this no longer finds its entry, so EnginePurchasingSdk records it
    /// anew as a restored one.
    /// </summary>
    public void ClearPurchaseCache() => cache.Reset();

    public void LogPurchaseCache() => logger.Info(Describe());

    public string Describe()
    {
        _text.Clear();
        _text.Append($"Pending Purchase Cache ({cache.All.Count} items):").AppendLine();
        foreach (var transaction in cache.All)
        {
            _text.AppendLine(new string('-', 41));
            _text.AppendLine(transaction.IdsToString());
            _text.AppendLine($"PurchasedAtUtc {transaction.PurchasedAtUtc}");
            _text.AppendLine($"ConsumedAtUtc {transaction.ConsumedAtUtc}");
            _text.AppendLine($"ProductType {transaction.ProductType}");
            _text.AppendLine($"TransactionId {transaction.TransactionId}");
            _text.AppendLine($"Receipt {LoggingExtensions.MaskReceipt(transaction.Receipt)}");
        }
        return _text.ToString();
    }
}
