/*
 * Checks the purchase history and the savegame records behind it. A request made from an offer
 * becomes an entry in the history and a record in the savegame section, and consuming the entry
 * writes through to that record. The purchase id is the key: a second request with the same id is
 * refused and logged. A history built anew over the same section must give back the same entries.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class PurchaseHistoryTests : IDisposable
{
    private readonly ShopStack _shop = new();

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void A_purchase_is_recorded_as_a_snapshot_once_per_id_and_consumed_in_order()
    {
        _shop.Feed.AddOrReplace(
            ShopStack.Offer(
                "x",
                purchaseType: "InGameCurrency",
                currencyAmount: 40,
                items: """[{ "Id": 30, "Amount": 5 }]"""
            )
        );
        var offer = _shop["x"];
        // Taken before the purchase and checked after it: a list handed out earlier must not grow
        // when an entry is added.
        var before = _shop.History.GetAllByPackageId("x");
        var request = ShopTransactionCreationRequest.Create("id-1", _shop.Game.Clock.UtcNow, DateTime.MinValue, offer);
        Assert.True(_shop.History.TryAdd(request, out var entry));
        // The refusal depends on the id alone. The first entry stays, and both are described in
        // the log.
        Assert.False(_shop.History.TryAdd(request with { PurchaseId = "id-1" }, out _));
        Assert.Equal(
            [
                "[RemoteShop] Ignoring attempt to add duplicate transaction.\nNEW: PurchaseId id-1 | PackageId x | StoreId store_x\nExisting: PurchaseId id-1 | PackageId x | StoreId store_x\n",
            ],
            _shop.Log.TakeErrors()
        );
        Assert.Empty(before);
        Assert.Single(_shop.History.All);

        var record = Assert.Single(_shop.Savegame.ShopTransactionCollectionSavegame.Savegames);
        Assert.Equal(
            ("x", ShopPurchaseType.InGameCurrency, 1, 40.0, "store_x"),
            (record.PackageId, record.PurchaseType, record.CurrencyType, record.CurrencyCost, record.StoreId)
        );
        Assert.Equal(
            [(30, 5.0, 30, 0)],
            record.Items.Select(item => (item.Id, item.Amount, item.GameItemType, item.Subtype))
        );

        // Each write is in the record before the next one is heard of.
        var seen = new List<(string, DateTime, string)>();
        // Subscribing calls back at once with the current value, which gives the first, empty row.
        // The second comes during Consume and shows its order: transaction id and time are already
        // in place, while the receipt is still empty.
        entry.ConsumedAtUtc.Subscribe(_ =>
            seen.Add((entry.StoreTransactionId.Value, record.ConsumedAtUtc, entry.StoreReceipt.Value))
        );
        // Moves the clock so that the time of consuming can't be mistaken for the time of the
        // request.
        _shop.Game.Clock.UtcNow += TimeSpan.FromMinutes(1);
        entry.Consume("t-1", "receipt");
        Assert.Equal([("", DateTime.MinValue, ""), ("t-1", _shop.Game.Clock.UtcNow, "")], seen);
        Assert.Equal(("t-1", "receipt"), (record.StoreTransactionId, record.StoreReceipt));
        Assert.True(entry.IsConsumed());
    }

    [Fact]
    public void A_new_history_over_the_same_section_has_every_entry_as_it_was()
    {
        _shop.Feed.AddOrReplace(
            ShopStack.Offer("x", items: """[{ "Id": 1, "Amount": 3 }, { "Id": 102, "Amount": 1 }]""")
        );
        _shop["x"].Purchase();
        _shop["x"].Purchase();
        // Nothing but the savegame section is shared with the first history, so whatever the two
        // have in common must have been read back from it.
        var reloaded = new RemoteShopPurchaseHistoryModel(
            new ShopTransactionCollectionPersistence(
                _shop.Savegame.ShopTransactionCollectionSavegame,
                new RemoteShopSavegameFactory(),
                _shop.Make<ShopTransactionPersistence.Factory>()
            ),
            _shop.Make<ShopTransactionModel.Factory>(),
            _shop.Get<IRemoteShopLogger>()
        );
        Assert.Equal(_shop.History.All.Select(Describe), reloaded.All.Select(Describe));
        Assert.Equal(2, reloaded.All.Select(entry => entry.PurchaseId).Distinct().Count());
        Assert.All(reloaded.All, entry => Assert.True(entry.IsConsumed()));
    }

    /// <summary>
    /// Puts an entry into one string so that two histories can be compared by value and in order.
    /// The O format keeps the time to the tick, so a rounded time would show.
    /// </summary>
    private static string Describe(IShopTransactionModel entry) =>
        $"{entry.PurchaseId} {entry.ConsumedAtUtc.Value:O} {string.Join(",", entry.Items.Select(item => $"{item.Id}x{item.Amount}:{item.GameItemType}/{item.Subtype}"))}";
}
