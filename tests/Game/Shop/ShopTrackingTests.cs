/*
 * Records the game's analytics from the start and checks which reports a purchase leaves behind.
 * Each test attaches a log while starting its own game, brings the game into the state it needs,
 * clears the log and only then buys, so the checks see the purchase alone. Gifts and gold
 * purchases appear as economy transactions, while a purchase for money appears only as a store
 * purchase.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Services.Telemetry.Economy;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Payloads.Iap;

namespace CountingHouse.Tests.Game.Shop;

public sealed class ShopTrackingTests
{
    [Fact]
    public void A_gift_reports_what_it_brought_once_and_a_purchase_for_gold_only_through_the_gold_taken()
    {
        var log = new AnalyticsLog();
        using var game = GameHarness.Start(log.Attach);
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        game.Currency(CurrencyType.Premium).SetAmount(25);
        // Drops what the start and the change of balance may have reported.
        log.Events.Clear();

        catalogue.TryGet("free_gift", out var gift);
        gift!.Purchase();
        catalogue.TryGet("ad_tickets_small", out var tickets);
        tickets!.Purchase();
        game.Run(0.5);

        var reports = log.Of<EconomyTransactionPayload>();
        // Comparing the whole list also proves that neither purchase was reported twice: the
        // tickets appear only under the spending of the gold.
        Assert.Equal(["RemoteShopFree", "Buy_ad_tickets_small"], reports.Select(report => report.Source));
        Assert.Equal("free_gift", reports[0].SourceContext!["ShopPackageId"]);
        Assert.Empty(reports[0].Spent);
    }

    [Fact]
    public void A_purchase_for_money_is_reported_once_its_receipt_is_validated_under_the_offers_name()
    {
        var log = new AnalyticsLog();
        using var game = GameHarness.Start(log.Attach);
        game.RunUntil(() => game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
        game.Get<IRemoteShopPackageCollectionModel>().TryGet("premium_pack_small", out var offer);
        log.Events.Clear();

        offer!.Purchase();
        game.RunUntil(() => log.Of<IapPurchaseSucceededPayload>().Count > 0, 10);
        // Runs on after the first report, so a second one would be caught by Single below.
        game.Run(0.5);

        var report = Assert.Single(log.Of<IapPurchaseSucceededPayload>());
        Assert.Equal((offer.PackageName, offer.Purchasing.StoreId), (report.Type, report.ItemStoreId));
        Assert.False(string.IsNullOrEmpty(report.TransactionId));
        Assert.Null(report.ReceiptRaw);
        // The gold bought must not be reported a second time as an economy transaction.
        Assert.Empty(log.Of<EconomyTransactionPayload>());
    }
}
