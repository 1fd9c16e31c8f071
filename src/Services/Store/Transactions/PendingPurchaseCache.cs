using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.Store.Module;
using Newtonsoft.Json;

namespace CountingHouse.Services.Store.Transactions;

/// <summary>The purchases that the store has started or reported and the game has not finished.</summary>
public interface IPendingPurchaseCache
{
    IReadOnlyList<StorePurchaseTransaction> All { get; }
    void Add(StorePurchaseTransaction transaction);

    /// <summary>The newest of the product's purchases.</summary>
    bool TryGet(StoreProduct product, [NotNullWhen(true)] out StorePurchaseTransaction? transaction);
    void Remove(StorePurchaseTransaction transaction);
    void Reset();
}

/// <summary>Kept in one preference and written on every change, so that a purchase survives a kill.</summary>
public sealed class PendingPurchaseCache : IPendingPurchaseCache
{
    public const string CacheKey = Constants.RootPrefsKey + "PendingPurchaseCache";

    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.DateTime,
        DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind,
        Formatting = Formatting.None,
    };

    private readonly IIapStoreLogger _logger;
    private readonly Preferences _preferences;
    private readonly List<StorePurchaseTransaction> _cache;

    public PendingPurchaseCache(IIapStoreLogger logger, Preferences preferences)
    {
        _logger = logger;
        _preferences = preferences;
        _cache = Read();
    }

    public IReadOnlyList<StorePurchaseTransaction> All => _cache;

    public void Add(StorePurchaseTransaction transaction)
    {
        _cache.Add(transaction);
        Write();
    }

    public bool TryGet(StoreProduct product, [NotNullWhen(true)] out StorePurchaseTransaction? transaction)
    {
        transaction = _cache
            .OrderByDescending(candidate => candidate.PurchasedAtUtc)
            .FirstOrDefault(candidate => candidate.ProductId == product.Definition.Id);
        return transaction is not null;
    }

    public void Remove(StorePurchaseTransaction transaction)
    {
        _cache.Remove(transaction);
        Write();
    }

    public void Reset()
    {
        _cache.Clear();
        Write();
    }

    private List<StorePurchaseTransaction> Read()
    {
        var stored = _preferences.GetString(CacheKey, "");
        if (string.IsNullOrWhiteSpace(stored))
            return [];
        try
        {
            return ReflectedJson.Read<List<StorePurchaseTransaction>>(stored, Json) ?? [];
        }
        catch (Exception exception)
        {
            // The stored text holds receipts, so it stays out of the log.
            _logger.Error("Failed to read PendingPurchaseCache: " + exception.Message);
            return [];
        }
    }

    private void Write()
    {
        try
        {
            _preferences.SetString(CacheKey, ReflectedJson.Write(_cache, Json));
            _preferences.Save();
        }
        catch (Exception exception)
        {
            _logger.Error("Failed to write PendingPurchaseCache: " + exception.Message);
        }
    }
}
