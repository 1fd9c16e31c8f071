/*
 * Keeps the unfinished purchases in a list in memory and mirrors it as JSON to one preference. The
 * constructor loads the list, and Add, Remove and Reset change it and then write it out whole.
 * Failures to read or write are logged and not thrown, so the list in memory goes on working
 * without the stored copy. Callers receive the cached objects themselves, and what they change on
 * them is stored with the next write.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.Store.Module;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    /// <summary>
    /// RoundtripKind keeps a UTC time marked as UTC through saving and loading, so that purchase
    /// times stay comparable.
    /// </summary>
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
        // Has to come last, since Read uses both the logger and the preferences.
        _cache = Read();
    }

    /// <summary>
    /// This is the live list, not a copy: adding or removing while enumerating it breaks the
    /// enumeration.
    /// </summary>
    public IReadOnlyList<StorePurchaseTransaction> All => _cache;

    public void Add(StorePurchaseTransaction transaction)
    {
        _cache.Add(transaction);
        Write();
    }

    public bool TryGet(StoreProduct product, [NotNullWhen(true)] out StorePurchaseTransaction? transaction)
    {
        // A product may have several purchases in flight. With times 10:00 and 10:05 the second is
        // taken; with equal times the sort is stable and the one added first wins.
        transaction = _cache
            .OrderByDescending(candidate => candidate.PurchasedAtUtc)
            .FirstOrDefault(candidate => candidate.ProductId == product.Definition.Id);
        return transaction is not null;
    }

    public void Remove(StorePurchaseTransaction transaction)
    {
        // The transaction class defines no equality of its own, so this removes that very object.
        // An equal-looking copy removes nothing, though the list is still written.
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
        // Read as raw tokens first, so that converting one entry can fail without losing the list.
        List<JToken?>? entries;
        try
        {
            entries = ReflectedJson.Read<List<JToken?>>(stored, Json);
        }
        catch (Exception exception)
        {
            // The stored text holds receipts, so it stays out of the log.
            _logger.Error("Failed to read PendingPurchaseCache: " + exception.Message);
            return [];
        }
        // A damaged entry costs itself alone: the purchases beside it are still matched when the store reports them.
        var serializer = ReflectedJson.Serializer(Json);
        var cache = new List<StorePurchaseTransaction>();
        var damaged = 0;
        foreach (var entry in entries ?? [])
        {
            if (ReadEntry(entry, serializer) is { } transaction)
                cache.Add(transaction);
            else
                damaged++;
        }
        // Only the count is logged. Damaged entries stay in the preference until the next write
        // replaces it. A positive count means that the loop ran, so entries is not null here.
        if (damaged > 0)
            _logger.Error($"Failed to read PendingPurchaseCache: {damaged} of {entries!.Count} entries are damaged");
        return cache;
    }

    /// <summary>Null for an entry that no purchase could be matched with.</summary>
    private static StorePurchaseTransaction? ReadEntry(JToken? entry, JsonSerializer serializer)
    {
        if (entry is not JObject)
            return null;
        try
        {
            // Only null ids are refused. An empty purchase id is valid, because restored purchases
            // have one.
            return
                entry.ReadAs<StorePurchaseTransaction>(serializer) is { ProductId: not null, PurchaseId: not null } read
                ? read
                : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            return null;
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
            // The change stays in memory, and the next successful write stores it too.
            _logger.Error("Failed to write PendingPurchaseCache: " + exception.Message);
        }
    }
}
