/*
 * Checks how a purchase is passed to the strategy for its payment type and what has happened by
 * the time its promise settles. The constructor builds a shop with four strategies, of which three
 * share a recorder that writes the history, pays out and announces the purchase. Video, Wallet and
 * Payout stand in for the outside world, so a test decides whether payment succeeds and when. The
 * two Settled helpers turn a promise into true, false or, while it is pending, null.
 */
using CountingHouse.Game.Shop.Payment;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class PurchaseMediationTests : IDisposable
{
    private readonly Video _video = new();
    private readonly Wallet _wallet = new();
    private readonly Payout _payout = new();
    private readonly List<RemoteShopPurchaseSuccessEvent> _events = [];
    private readonly ShopStack _shop;

    public PurchaseMediationTests()
    {
        _shop = new(shop =>
        {
            var recorder = new ShopPurchaseRecorder(
                shop.History,
                _payout,
                new ShopPurchaseIdGenerator(),
                shop.Get<CountingHouse.App.Time.IShopTimeService>(),
                shop.Events
            );
            return
            [
                new FallbackPurchaseStrategy(),
                new FreePurchaseStrategy(recorder),
                new InGameCurrencyPurchaseStrategy(_wallet, recorder),
                new AdWatchPurchaseStrategy(_video, recorder),
            ];
        });
        // Subscribed before any purchase, so no event can be missed.
        _shop.Events.OnPurchaseSuccess.Subscribe(_events.Add);
        // Each offer's id is the name of its purchase type, which is why tests can ask for
        // _shop["Free"].
        foreach (var type in new[] { "Free", "InGameCurrency", "AdWatch", "RealMoney" })
            _shop.Feed.AddOrReplace(ShopStack.Offer(type, purchaseType: type));
    }

    public void Dispose() => _shop.Dispose();

    [Fact]
    public void A_free_offer_is_recorded_consumed_paid_and_announced_before_the_promise_returns_each_time_anew()
    {
        Assert.True(Settled(_shop.Mediator.Purchase(_shop["Free"])));
        Assert.True(Settled(_shop.Mediator.Purchase(_shop["Free"])));
        var entries = _shop.History.GetAllByPackageId("Free");
        Assert.Equal(2, entries.Select(entry => entry.PurchaseId).Distinct().Count());
        Assert.All(
            entries,
            entry => Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", entry.PurchaseId)
        );
        // Payout receives the very entries of the history, in the same order.
        Assert.Equal(entries, _payout.Paid);
        Assert.Equal(
            2,
            _events.Count(purchase => purchase == new RemoteShopPurchaseSuccessEvent("Free", ShopPurchaseType.Free))
        );
    }

    [Fact]
    public void What_cannot_be_paid_or_has_no_strategy_is_refused_and_nothing_is_recorded()
    {
        // The wallet refuses until Pays is set. The same offer goes through further down, so a
        // failed attempt doesn't block a later one.
        Assert.False(Settled(_shop.Mediator.Purchase(_shop["InGameCurrency"])));
        Assert.False(Settled(_shop.Mediator.Purchase(_shop["RealMoney"])));
        Assert.Equal(
            ["[RemoteShop] Purchase Failed!", "[RemoteShop] Purchase handled by FallbackPurchaseStrategy!"],
            _shop.Log.TakeErrors()
        );
        Assert.Empty(_shop.History.All);
        Assert.Empty(_events);

        _wallet.Pays = true;
        Assert.True(Settled(_shop.Mediator.Purchase(_shop["InGameCurrency"])));
        Assert.Single(_shop.History.All);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_offer_records_nothing_until_the_video_has_ended(bool watched)
    {
        var purchase = _shop["AdWatch"].Purchase();
        Assert.Empty(_shop.History.All);
        // Null means still pending: the promise must not settle before the video does.
        Assert.Null(Settled(purchase));

        if (watched)
            _video.Answer.Resolve();
        else
            _video.Answer.Reject(new InvalidOperationException(AdWatchStore.AdWatchFailed));
        Assert.Equal(watched, Settled(purchase));
        Assert.Equal(watched ? 1 : 0, _shop.History.All.Count);
        Assert.Equal(watched ? 1 : 0, _events.Count);
        // The mediator's failure, and the offer's, whose purchase answers false.
        Assert.Equal(
            watched ? [] : ["[RemoteShop] AdWatch Failed!", "[RemoteShop] AdWatch Failed!"],
            _shop.Log.TakeErrors()
        );
    }

    /// <summary>
    /// Only sees what has settled by the time Then returns, since callbacks run in the same call. A
    /// later outcome needs a new call.
    /// </summary>
    private static bool? Settled(IPromise promise)
    {
        bool? settled = null;
        promise.Then(() => settled = true, _ => settled = false);
        return settled;
    }

    private static bool? Settled(IPromise<bool> promise)
    {
        bool? settled = null;
        // An offer reports a failed purchase as false and not as a rejection, unlike the
        // mediator's promise above.
        promise.Then(
            bought => settled = bought,
            _ => throw new InvalidOperationException("An offer's purchase never fails.")
        );
        return settled;
    }

    private sealed class Video : IAdWatchStore
    {
        public IResolver Answer { get; private set; } = null!;

        /// <summary>
        /// Keeps the resolver of the latest request, so the test can end the video whenever it
        /// likes.
        /// </summary>
        public IPromise TryPurchase(IShopPackageModel offer) => Promise.Create(resolver => Answer = resolver);
    }

    private sealed class Wallet : IInGameCurrencyStore
    {
        public bool Pays { get; set; }

        public bool TryGet(
            int currencyType,
            [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IInGameCurrencyModel? currency
        )
        {
            currency = null;
            return false;
        }

        public bool TryPurchase(IShopPackageModel offer) => Pays;
    }

    private sealed class Payout : IShopPurchasePayoutProcessor
    {
        public List<IShopTransactionModel> Paid { get; } = [];

        public void Process(IShopTransactionModel transaction)
        {
            // Holds the order for every test that pays out: an entry must be consumed before its
            // payout.
            Assert.True(transaction.IsConsumed());
            Paid.Add(transaction);
        }
    }
}
