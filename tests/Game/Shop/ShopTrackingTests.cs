using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Telemetry.Economy;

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
        log.Events.Clear();

        catalogue.TryGet("free_gift", out var gift);
        gift!.Purchase();
        catalogue.TryGet("ad_tickets_small", out var tickets);
        tickets!.Purchase();
        game.Run(0.5);

        var reports = log.Of<EconomyTransactionPayload>();
        Assert.Equal(["RemoteShopFree", "Buy_ad_tickets_small"], reports.Select(report => report.Source));
        Assert.Equal("free_gift", reports[0].SourceContext!["ShopPackageId"]);
        Assert.Empty(reports[0].Spent);
    }
}
