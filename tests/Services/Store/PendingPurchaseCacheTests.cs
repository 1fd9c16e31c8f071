/*
 * Checks how pending purchases are stored, read back, matched to products and listed for
 * debugging. The cache keeps its list as JSON text under one preferences key, so the tests either
 * inspect that text or build a second cache over the same preferences to see what survives. A
 * RecordingLogger stands behind the cache wherever the logged errors matter.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Debug;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Tests.Services.Store;

public sealed class PendingPurchaseCacheTests
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void The_stored_form_reads_back_as_it_was_written()
    {
        using var rig = new EngineRig();
        var log = new RecordingLogger();
        var cache = new PendingPurchaseCache(new IapStoreLogger(log), rig.Loop.Preferences);
        var fresh = Transaction("fresh", "gold", Noon);
        cache.Add(fresh);

        // PurchasedAtUtc ends in Z because its kind is UTC. ConsumedAtUtc is still the default
        // DateTime, whose kind is unspecified, so it has no Z.
        Assert.Equal(
            """[{"PurchaseMode":0,"PurchaseId":"fresh","ProductId":"gold","StoreId":"gold","PurchasedAtUtc":"2026-03-01T12:00:00Z","ConsumedAtUtc":"0001-01-01T00:00:00","ProductType":0,"TransactionId":"","Receipt":""}]""",
            rig.Loop.Preferences.GetString(PendingPurchaseCache.CacheKey)
        );

        // Stamped on the shared object, and written with the next change.
        fresh.TransactionId = "T-1";
        fresh.ConsumedAtUtc = Noon.AddSeconds(1.5);
        // Adding a second purchase is what writes the two stamps above, since setting properties
        // on the transaction does not touch the preferences.
        cache.Add(Transaction("other", "silver", Noon));
        var read = new PendingPurchaseCache(new IapStoreLogger(log), rig.Loop.Preferences).All;
        Assert.Equal(["fresh", "other"], read.Select(transaction => transaction.PurchaseId));
        // DateTime equality ignores Kind, so the kind is compared as a value of its own. The half
        // second shows that fractions survive the text form.
        Assert.Equal(
            ("T-1", Noon.AddSeconds(1.5), DateTimeKind.Utc),
            (read[0].TransactionId, read[0].ConsumedAtUtc, read[0].PurchasedAtUtc.Kind)
        );
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_product_is_matched_with_its_newest_purchase_and_ties_go_to_the_first()
    {
        using var rig = new EngineRig();
        var cache = new PendingPurchaseCache(new IapStoreLogger(new RecordingLogger()), rig.Loop.Preferences);
        cache.Add(Transaction("old", "gold", Noon.AddHours(-1)));
        cache.Add(Transaction("first", "gold", Noon));
        cache.Add(Transaction("tie", "gold", Noon));
        cache.Add(Transaction("silver", "silver", Noon.AddHours(1)));

        // Two gold purchases share the newest time, noon, and the one added first wins. The silver
        // one is an hour newer but belongs to another product.
        Assert.True(cache.TryGet(Product("gold"), out var found));
        Assert.Equal("first", found.PurchaseId);
        Assert.False(cache.TryGet(Product("copper"), out _));
    }

    [Theory]
    [InlineData("   ", false)]
    [InlineData("null", false)]
    [InlineData("""[{"PurchaseId":"torn","Receipt":"SECRET-RECEIPT""", true)]
    public void Stored_text_that_is_blank_or_torn_gives_an_empty_cache_and_stays_out_of_the_log(
        string stored,
        bool isError
    )
    {
        using var rig = new EngineRig();
        rig.Loop.Preferences.SetString(PendingPurchaseCache.CacheKey, stored);
        var log = new RecordingLogger();

        var cache = new PendingPurchaseCache(new IapStoreLogger(log), rig.Loop.Preferences);

        Assert.Empty(cache.All);
        var errors = log.Errors.ToArray();
        // Assert.All passes on an empty array, so this count is what separates the quiet cases
        // from the torn one.
        Assert.Equal(isError ? 1 : 0, errors.Length);
        Assert.All(errors, error => Assert.StartsWith("[IapStore] Failed to read PendingPurchaseCache: ", error));
        // RecordingLogger appends the exception's message to the line, so this also covers
        // whatever the parse failure quotes from the stored text.
        Assert.All(errors, error => Assert.DoesNotContain("SECRET", error));
    }

    [Fact]
    public void The_debug_listing_hides_receipts()
    {
        using var rig = new EngineRig();
        var cache = new PendingPurchaseCache(new IapStoreLogger(new RecordingLogger()), rig.Loop.Preferences);
        var debug = new DebugIapStoreService(new IapStoreLogger(new RecordingLogger()), cache);
        Assert.Equal("Pending Purchase Cache (0 items):", debug.Describe().Trim());

        var paid = Transaction("paid", "gold", Noon);
        paid.Receipt = "SECRET-RECEIPT";
        cache.Add(paid);
        var listing = debug.Describe();
        // The length is still shown: SECRET-RECEIPT has 14 characters.
        Assert.Contains("Receipt (hidden, 14 characters)", listing);
        Assert.DoesNotContain("SECRET", listing);

        debug.ClearPurchaseCache();
        // Clearing writes an empty array under the key instead of leaving the old text there.
        Assert.Equal("[]", rig.Loop.Preferences.GetString(PendingPurchaseCache.CacheKey));
    }

    /// <summary>
    /// The product id doubles as the store id, which is why both read "gold" in the stored form.
    /// </summary>
    private static StorePurchaseTransaction Transaction(string purchaseId, string productId, DateTime at) =>
        new(StorePurchaseMode.Default, purchaseId, productId, productId, at, StoreProductType.Consumable);

    private static StoreProduct Product(string id) =>
        new(new(id, id, StoreProductType.Consumable), new(1m, "$1.00", "USD"));
}
