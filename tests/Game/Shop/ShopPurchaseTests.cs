/*
 * Buys offers through their models, without touching a view, and compares balances, purchase
 * history and success events afterwards. Buy demands an answer before it returns, which suits free
 * offers and prices in game currency; the video test keeps the promise itself, because its answer
 * comes only after the video has run. Success events gather in one list for the whole test, but
 * the subscription belongs to the running game, so Listen has to be called again after a restart.
 * PromiseChecks reads a promise at the moment of asking and does not wait for it.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>Every way to pay but real money, through the offers' own models, as the shop screen will.</summary>
public sealed class ShopPurchaseTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    /// <summary>
    /// Outlives a restart of the game, so it holds the events from before and after it once Listen
    /// has been called again.
    /// </summary>
    private readonly List<RemoteShopPurchaseSuccessEvent> _purchases = [];

    public ShopPurchaseTests() => Listen();

    /// <summary>
    /// Looked up on each read, so after a restart it comes from the game that is then running.
    /// </summary>
    private IRemoteShopPurchaseHistoryModel History => _game.Get<IRemoteShopPurchaseHistoryModel>();

    private double Premium => _game.AmountOf(GameItemType.PremiumCurrency);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_free_gift_is_paid_once_recorded_and_comes_back_when_its_time_is_up_also_after_a_restart()
    {
        var before = Premium;
        Assert.True(Buy("free_gift"));
        Assert.Equal(before + 5, Premium);
        var entry = Assert.Single(History.GetAllByPackageId("free_gift"));
        Assert.True(entry.IsConsumed());
        Assert.Equal(("", ""), (entry.StoreTransactionId.Value, entry.StoreReceipt.Value));
        Assert.Equal([new("free_gift", ShopPurchaseType.Free)], _purchases);

        // Owned for four hours: a second tap pays nothing.
        Assert.False(Offer("free_gift").Availability.IsPurchasable.Value);
        // The refusal is a promise resolved with false; a rejected one would leave Buy without a
        // result and make it throw.
        Assert.False(Buy("free_gift"));
        _game.ExpectError("Package is not purchasable!");
        Assert.Equal(before + 5, Premium);

        _game.Restart(away: TimeSpan.FromHours(1));
        Listen();
        Assert.Single(History.GetAllByPackageId("free_gift"));
        Assert.False(Offer("free_gift").Availability.IsPurchasable.Value);
        // One hour away and three hours and one second here make 4:00:01, just past the four hours
        // of ownership.
        _game.Run(3 * 3600 + 1);
        Assert.True(Offer("free_gift").Availability.IsPurchasable.Value);
        Assert.True(Buy("free_gift"));
        Assert.Equal(2, History.GetAllByPackageId("free_gift").Length);
    }

    [Fact]
    public void A_price_in_the_game_currency_is_taken_once_and_only_when_it_can_be_paid()
    {
        var tickets = _game.Item(GameItemType.AdTickets);
        var premium = _game.Currency(CurrencyType.Premium);
        // One short of the price of 25, to test the edge from below; further down exactly 25 must
        // be enough.
        premium.SetAmount(24);
        var offer = Offer("ad_tickets_small");
        Assert.False(offer.Purchasing.CanAfford.Value);
        var ticketsBefore = tickets.Amount.Value;
        Assert.False(Buy("ad_tickets_small"));
        _game.ExpectError("Purchase Failed!");
        Assert.Empty(History.GetAllByPackageId("ad_tickets_small"));
        Assert.Empty(_purchases);

        premium.SetAmount(25);
        Assert.True(offer.Purchasing.CanAfford.Value);
        Assert.True(Buy("ad_tickets_small"));
        // 25 less the price of 25 leaves 0, so the price was taken once, and the five tickets
        // arrived once.
        Assert.Equal((0, ticketsBefore + 5), (premium.Amount.Value, tickets.Amount.Value));
        var entry = Assert.Single(History.GetAllByPackageId("ad_tickets_small"));
        Assert.Equal(
            (1, 25.0, ShopPurchaseType.InGameCurrency),
            (entry.CurrencyType, entry.CurrencyCost, entry.PurchaseType)
        );
        // CanAfford must fall back by itself when the purchase empties the balance.
        Assert.False(offer.Purchasing.CanAfford.Value);
    }

    [Fact]
    public void The_tutorial_chest_costs_one_regular_key()
    {
        var keys = _game.Currency(CurrencyType.RegularManagerChestKey);
        keys.SetAmount(1);
        Assert.True(Buy("chest_senior_key"));
        Assert.Equal(0, keys.Amount.Value);
        Assert.Equal([new("chest_senior_key", ShopPurchaseType.InGameCurrency)], _purchases);
    }

    [Fact]
    public void A_video_offer_pays_only_once_the_video_was_watched_to_the_end()
    {
        var video = _game.Get<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.RemoteShopPurchase];
        // The video becomes available only after some game time, and the offer cannot be watched
        // before that.
        _game.RunUntil(() => video.IsAvailable.Value);
        var before = Premium;
        // Purchase is called directly because the promise is still open when it returns, which Buy
        // would treat as a failure.
        var bought = Offer("video_gift").Purchase();
        Assert.False(video.CanSkip.Value);
        _game.Step();
        Assert.True(_game.Shows<StandInVideoView>());
        // While the video is running there must be neither a record nor a payment.
        Assert.Empty(History.GetAllByPackageId("video_gift"));
        Assert.Equal(before, Premium);

        _game.Run(StandInVideoView.Seconds);
        // The promise was settled during the run above; a callback added to a settled promise is
        // called at once, so the late check still sees the result.
        Assert.True(bought.IsResolvedWith(true));
        Assert.Equal(before + 10, Premium);
        Assert.True(Assert.Single(History.GetAllByPackageId("video_gift")).IsConsumed());
        Assert.Equal([new("video_gift", ShopPurchaseType.AdWatch)], _purchases);
    }

    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer)
            ? offer
            : throw new KeyNotFoundException(id);

    /// <summary>
    /// Returns the answer the promise gives during the call. A promise still pending or rejected
    /// leaves the result null and throws, so false always means that the offer itself answered no.
    /// </summary>
    private bool Buy(string id)
    {
        bool? result = null;
        Offer(id).Purchase().Then(bought => result = bought, _ => { });
        return result ?? throw new InvalidOperationException($"{id} was not settled at once.");
    }

    private void Listen() => _game.Get<IRemoteShopEventBus>().OnPurchaseSuccess.Subscribe(_purchases.Add);
}

internal static class PromiseChecks
{
    /// <summary>
    /// True only if the promise has already resolved with the expected value. Pending, rejected and
    /// resolved with another value all give false, so run the game far enough before asking.
    /// </summary>
    public static bool IsResolvedWith<T>(this IPromise<T> promise, T expected)
    {
        var resolved = false;
        promise.Then(value => resolved = EqualityComparer<T>.Default.Equals(value, expected), _ => { });
        return resolved;
    }
}
