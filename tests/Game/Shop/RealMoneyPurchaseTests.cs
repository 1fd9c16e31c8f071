/*
 * Buys an offer for money and checks the balance, the purchase history and two JSON lists in the
 * preferences: the store's unconfirmed transactions and the pending purchases. The constructor
 * waits for the store, then notes the balance and what the offer pays. After Bought, the first
 * Step leaves the purchase in the store's list and unpaid, and two more steps pay it and empty
 * that list. The tests break in between those points with a crash, a reload or a switch of bank,
 * or rewrite the lists while the game is down, and then count the payouts.
 */
using System.Text.Json.Nodes;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Store.Transactions;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>A purchase for money, through the local store, paid exactly once whatever ends the program on the way.</summary>
public sealed class RealMoneyPurchaseTests : IDisposable
{
    private const string OfferId = "premium_pack_small";

    private readonly GameHarness _game = GameHarness.Start();
    private readonly double _before;
    private readonly double _amount;

    public RealMoneyPurchaseTests()
    {
        WaitForStore();
        // Both numbers are taken once, before any purchase: the balance is about to change, and
        // one test removes the offer from the catalogue, after which the Offer property would
        // throw.
        _before = Premium;
        _amount = Offer.Content.PackageItems.Single().Amount;
    }

    /// <summary>
    /// Points at which the program stops, in the order a purchase passes them. The last three share
    /// one run up to the payout and differ in which of the two lists are put back after the crash.
    /// </summary>
    public enum Kill
    {
        BeforeTheStoreTookThePurchase,
        BeforeTheGamePaid,
        AfterThePayoutWasSavedBeforeTheStoreHeard,
        AfterTheGameForgotItBeforeTheStoreHeard,
        AfterTheStoreHeard,
    }

    /// <summary>
    /// Looked up at each use, like the properties below, so that after Crash and Play the answer
    /// comes from the game then running.
    /// </summary>
    private double Premium => _game.AmountOf(GameItemType.PremiumCurrency);

    private IShopPackageModel Offer =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(OfferId, out var offer)
            ? offer
            : throw new InvalidOperationException("The offer is not in the catalogue");

    private IShopTransactionModel[] Entries => _game.Get<IRemoteShopPurchaseHistoryModel>().GetAllByPackageId(OfferId);

    /// <summary>
    /// An emptied list reads "[]"; a list with an open purchase contains "LOCAL.", with which the
    /// store's transaction ids begin.
    /// </summary>
    private string StoreRecords => _game.Loop.Preferences.GetString(LocalStore.UnconfirmedKey, "");

    private string PendingRecords => _game.Loop.Preferences.GetString(PendingPurchaseCache.CacheKey, "");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_purchase_is_recorded_at_once_and_paid_when_the_store_delivers_it()
    {
        var events = new List<string>();
        _game
            .Get<CountingHouse.Services.RemoteShop.Purchasing.IRemoteShopEventBus>()
            .OnPurchaseSuccess.Subscribe(success => events.Add(success.PackageId));

        Assert.True(Bought());
        var entry = Assert.Single(Entries);
        // The history holds the entry before anything is paid. The same object is asked again
        // after the steps, so it must turn consumed in place.
        Assert.False(entry.IsConsumed());
        Assert.Equal(_before, Premium);

        _game.Step(3);
        Assert.Equal(_before + _amount, Premium);
        Assert.True(entry.IsConsumed());
        Assert.StartsWith("LOCAL.", entry.StoreTransactionId.Value);
        Assert.Equal([OfferId], events);
        Assert.Equal("[]", StoreRecords);
        Assert.Equal("[]", PendingRecords);
    }

    /// <summary>
    /// With no step before the crash the store has nothing to deliver later, hence 0 payouts. In
    /// the other rows the final balance must be _before + 1 * _amount, whether the payout came
    /// before the crash or after the restart.
    /// </summary>
    [Theory]
    [InlineData(Kill.BeforeTheStoreTookThePurchase, 0)]
    [InlineData(Kill.BeforeTheGamePaid, 1)]
    [InlineData(Kill.AfterThePayoutWasSavedBeforeTheStoreHeard, 1)]
    [InlineData(Kill.AfterTheGameForgotItBeforeTheStoreHeard, 1)]
    [InlineData(Kill.AfterTheStoreHeard, 1)]
    public void A_purchase_is_paid_exactly_once_wherever_the_program_is_killed(Kill kill, int payouts)
    {
        Assert.True(Bought());
        (string Store, string Pending)? asTheStoreLeftIt = null;
        switch (kill)
        {
            case Kill.BeforeTheStoreTookThePurchase:
                break;
            case Kill.BeforeTheGamePaid:
                // One step brings the purchase into the store's list but does not pay it; the two
                // asserts prove that the crash falls into that gap.
                _game.Step();
                Assert.Equal(_before, Premium);
                Assert.Contains("LOCAL.", StoreRecords);
                break;
            default:
                _game.Step();
                // Both lists are copied while the transaction is still open, because the next two
                // steps pay it and the lists change.
                asTheStoreLeftIt = (StoreRecords, PendingRecords);
                _game.Step(2);
                Assert.Equal(_before + _amount, Premium);
                break;
        }

        _game.Crash();
        // The pattern does not match null, so the two early kills skip this block;
        // AfterTheStoreHeard skips it too and keeps the lists as the finished run left them.
        if (asTheStoreLeftIt is var (store, pending) && kill != Kill.AfterTheStoreHeard)
        {
            // What a kill just before the store's records were written would have left on the disk.
            _game.Loop.Preferences.SetString(LocalStore.UnconfirmedKey, store);
            // Only this kill gets the pending list back as well. After the game forgot the
            // purchase, the store's list alone still names it, and the restart must not pay it
            // again.
            if (kill == Kill.AfterThePayoutWasSavedBeforeTheStoreHeard)
                _game.Loop.Preferences.SetString(PendingPurchaseCache.CacheKey, pending);
            _game.Loop.Preferences.Save();
        }
        _game.Play();
        WaitForStore();
        _game.Step(3);

        Assert.Equal(_before + payouts * _amount, Premium);
        // Consumed entries are counted rather than all entries, so a purchase that was never paid
        // may stay in the history.
        Assert.Equal(payouts, Entries.Count(entry => entry.IsConsumed()));
        Assert.DoesNotContain("LOCAL.", StoreRecords);
    }

    [Fact]
    public void A_damaged_entry_in_the_stored_purchases_costs_itself_alone()
    {
        Assert.True(Bought());
        _game.Step();
        Assert.Equal(_before, Premium);
        // Real records serve as the model for the damaged ones, so they are read while the
        // purchase is open, before the crash.
        var store = JsonNode.Parse(StoreRecords)!.AsArray();
        var pending = JsonNode.Parse(PendingRecords)!.AsArray();
        _game.Crash();

        // Beside each good entry: nothing, no object, an empty one, and one without what it is matched by.
        var storeWithout = store[0]!.DeepClone().AsObject();
        storeWithout.Remove("TransactionId");
        var pendingWithout = pending[0]!.DeepClone().AsObject();
        pendingWithout.Remove("PurchaseId");
        // The later time and the place ahead of the good entry mean that the good one is neither
        // the first nor the latest in the list.
        pendingWithout["PurchasedAtUtc"] = "2999-01-01T00:00:00Z";
        JsonNode?[] damaged = [null, 5, "text", new JsonObject()];
        _game.Loop.Preferences.SetString(
            LocalStore.UnconfirmedKey,
            new JsonArray([.. damaged.Select(Copy), store[0]!.DeepClone(), storeWithout]).ToJsonString()
        );
        _game.Loop.Preferences.SetString(
            PendingPurchaseCache.CacheKey,
            new JsonArray([.. damaged.Select(Copy), pendingWithout, pending[0]!.DeepClone()]).ToJsonString()
        );
        _game.Loop.Preferences.Save();

        _game.Play();
        WaitForStore();
        _game.Step(3);
        Assert.Equal(_before + _amount, Premium);
        var entry = Assert.Single(Entries);
        Assert.True(entry.IsConsumed());
        // The payout must belong to the undamaged store record, whose id is compared with the one
        // in the history.
        Assert.Equal((string)store[0]!["TransactionId"]!, entry.StoreTransactionId.Value);
        Assert.Equal(("[]", "[]"), (StoreRecords, PendingRecords));
        // The five are the four values in damaged and the copy without its PurchaseId; the sixth,
        // at the end of the list, is still read and paid.
        _game.ExpectError("Failed to read PendingPurchaseCache: 5 of 6 entries are damaged");

        // A second purchase shows that both lists work again after the damage: two payouts and two
        // consumed entries in all.
        Assert.True(Bought());
        _game.Step(3);
        Assert.Equal(_before + 2 * _amount, Premium);
        Assert.Equal(2, Entries.Count(paid => paid.IsConsumed()));
        Assert.Equal(("[]", "[]"), (StoreRecords, PendingRecords));

        // A JsonNode can have one parent only, and the damaged nodes go into two arrays, so each
        // array gets its own clones; null stays null.
        static JsonNode? Copy(JsonNode? node) => node?.DeepClone();
    }

    [Fact]
    public void A_delivery_during_a_switch_of_bank_waits_for_the_next_bank()
    {
        Assert.True(Bought());
        _game.Step();
        // The switch begins when the store has recorded the purchase. The two steps that would
        // otherwise pay it must leave the balance alone and the transaction in the store's list,
        // or the payout would be lost between the banks.
        _game.Get<IGameWorldModel>().ToStage(StageId.Stage_1);
        _game.Step(2);
        Assert.Equal(_before, Premium);
        Assert.Contains("LOCAL.", StoreRecords);

        _game.WaitForBank();
        _game.Step(2);
        Assert.Equal(_before + _amount, Premium);
        Assert.Single(Entries, entry => entry.IsConsumed());
        Assert.Equal("[]", StoreRecords);
    }

    [Fact]
    public void A_delivery_during_a_reload_is_paid_by_the_shop_that_comes_next()
    {
        Assert.True(Bought());
        _game.Step();
        // The reload falls between the store's record and the payout, so the purchase has to be
        // paid once by what WaitForBank has waited for.
        _game.Get<ISceneManagementService>().ReloadGame();
        _game.WaitForBank();
        _game.Step(2);

        Assert.Equal(_before + _amount, Premium);
        Assert.Single(Entries, entry => entry.IsConsumed());
        Assert.Equal("[]", StoreRecords);
    }

    [Fact]
    public void A_transaction_that_the_store_delivers_again_is_only_confirmed_again()
    {
        Assert.True(Bought());
        _game.Step();
        // Copied while the transaction is open and written back after it was paid, so that the
        // next start meets a delivery it has already paid for.
        var delivered = StoreRecords;
        _game.Step(2);

        _game.Quit();
        _game.Loop.Preferences.SetString(LocalStore.UnconfirmedKey, delivered);
        _game.Loop.Preferences.Save();
        _game.Play();
        WaitForStore();
        _game.Step(3);

        Assert.Equal(_before + _amount, Premium);
        Assert.Single(Entries);
        Assert.Equal("[]", StoreRecords);
    }

    [Fact]
    public void A_purchase_whose_offer_left_the_catalogue_is_paid_all_the_same()
    {
        var events = 0;
        _game
            .Get<CountingHouse.Services.RemoteShop.Purchasing.IRemoteShopEventBus>()
            .OnPurchaseSuccess.Subscribe(_ => events++);
        Assert.True(Bought());
        var catalogue = _game.Get<IRemoteShopPackageCollectionModel>();
        var validation = _game.Get<CountingHouse.Services.RemoteShop.Validation.IShopPackageDtoFactory>();
        // The catalogue is filled again from the feed, less the bought offer and any broken
        // record, while the purchase still waits for its delivery.
        catalogue.UpdateContent([
            .. _game
                .Get<CountingHouse.Services.RemoteShop.Feed.IRemoteShopBackendRepository>()
                .Packages.Select(validation.Create)
                .Where(record => !record.IsBroken && record.PackageId != OfferId),
        ]);
        Assert.False(catalogue.TryGet(OfferId, out _));

        _game.Step(3);
        Assert.Equal(_before + _amount, Premium);
        // The payout does without the offer but the success event needs it, so no event arrives
        // and the error below is logged instead.
        Assert.Equal(0, events);
        Assert.DoesNotContain("LOCAL.", StoreRecords);
        _game.ExpectError("Failed to publish event: No Package found with Id " + OfferId);
    }

    /// <summary>
    /// The first two rows fail on the product id in either mode; the third fails on the mode
    /// itself, 7, which the strategy does not handle.
    /// </summary>
    [Theory]
    [InlineData(StorePurchaseMode.Restore, "no_such_product", "Purchase Restore failed! No Package found. ")]
    [InlineData(StorePurchaseMode.Default, "no_such_product", "Purchase Restore failed! No Package found. ")]
    [InlineData((StorePurchaseMode)7, OfferId, "Cannot process PurchaseMode 7")]
    public void A_delivery_that_no_offer_matches_is_refused_and_pays_nothing(
        StorePurchaseMode mode,
        string productId,
        string refusal
    )
    {
        // The cast gives access to Process, so that a delivery can be handed over directly without
        // a purchase in the store.
        var strategy = (IClientIapPurchaseProcessor)
            _game
                .Get<IReadOnlyList<CountingHouse.Services.RemoteShop.Purchasing.IShopPurchaseStrategy>>()
                .Single(candidate =>
                    candidate.PurchaseType == CountingHouse.Services.RemoteShop.ShopPurchaseType.RealMoney
                );
        var delivery = new StorePurchaseTransaction(
            mode,
            "unknown-purchase",
            productId,
            productId,
            _game.Clock.UtcNow,
            _game.Clock.UtcNow,
            CountingHouse.Services.RemoteShop.StoreProductType.Consumable,
            "T-1",
            "{}"
        );

        // A delivery that succeeds or never finishes leaves this null, and StartsWith fails on
        // null, so silence cannot pass for a refusal.
        Exception? reason = null;
        strategy.Process(delivery).Then(() => { }, failure => reason = failure);
        _game.Step(2);

        Assert.StartsWith(refusal, reason?.Message);
        Assert.Equal(_before, Premium);
        Assert.Empty(Entries);
    }

    /// <summary>
    /// The result is read as soon as Then returns. A promise that settles later yields false here,
    /// so the tests also assert that the purchase is accepted at once, before any step.
    /// </summary>
    private bool Bought()
    {
        var bought = false;
        Offer.Purchase().Then(result => bought = result, failure => throw failure);
        return bought;
    }

    /// <summary>
    /// Has to follow each Play before the tests count steps, since the moment at which the store
    /// becomes ready is not fixed by them; 15 is the limit for the wait.
    /// </summary>
    private void WaitForStore() =>
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
}
