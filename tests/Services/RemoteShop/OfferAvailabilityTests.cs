/*
 * Checks when an offer can be bought, is owned or is merely available, as its conditions say. Each
 * test writes the conditions as JSON, adds the record through the feed and reads the reactive
 * values of the offer's Availability. Time comes from the game's clock, which tests move with Run,
 * Step or PauseFor, and purchases go through the offer itself. Where conditions do not read or
 * contradict each other, the shop's log is checked too.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferAvailabilityTests : IDisposable
{
    private readonly ShopStack _shop = new();

    /// <summary>
    /// Bounds are set relative to the game's clock, so running the game by a number of seconds
    /// reaches them without waiting.
    /// </summary>
    private DateTime Now => _shop.Game.Clock.UtcNow;

    public void Dispose() => _shop.Dispose();

    /// <summary>
    /// Seconds from now for start and end, null leaving the bound out; then the state at once, the
    /// seconds to run, and the state after them. With 600 and 1200 the window is open after 601
    /// seconds and closed after 1201.
    /// </summary>
    [Theory]
    [InlineData(0, null, true, 0, true)]
    [InlineData(-60, null, true, 0, true)]
    [InlineData(600, null, false, 601, true)]
    [InlineData(null, 3600, true, 3601, false)]
    [InlineData(null, -1, false, 0, false)]
    [InlineData(600, 1200, false, 601, true)]
    [InlineData(600, 1200, false, 1201, false)]
    public void A_time_window_opens_at_its_start_including_one_that_is_now_and_closes_at_its_end(
        int? startIn,
        int? endIn,
        bool availableNow,
        int later,
        bool availableLater
    )
    {
        // Joins the bounds that are present: 600 and null give just "StartAt". The O format keeps
        // fractions of a second, which the row with start 0 needs in order to mean exactly now.
        var window = string.Join(
            ", ",
            new[] { ("StartAt", startIn), ("EndAt", endIn) }
                .Where(bound => bound.Item2 is not null)
                .Select(bound => $"\"{bound.Item1}\": \"{Now.AddSeconds(bound.Item2!.Value):O}\"")
        );
        var offer = Add(ShopStack.Offer("timed", conditions: $$"""{ "globalTime": { {{window}} } }"""));
        var time = offer.Availability.Components.OfType<ITimeLimitedAvailability>().Single();
        // An end makes an offer time limited; a start alone does not.
        Assert.Equal(endIn is not null, time.IsTimeLimited);
        Assert.Equal(availableNow, offer.Availability.IsPurchasable.Value);
        _shop.Game.Run(later);
        Assert.Equal(availableLater, offer.Availability.IsPurchasable.Value);
    }

    [Fact]
    public void A_window_that_closes_while_the_game_is_paused_is_closed_on_the_first_frame_back()
    {
        var offer = Add(
            ShopStack.Offer("timed", conditions: $$"""{ "globalTime": { "EndAt": "{{Now.AddHours(1):O}}" } }""")
        );
        // The end lies one hour ahead and the pause lasts two, so it passes while no frames run
        // and must be noticed on return.
        _shop.Game.PauseFor(TimeSpan.FromHours(2));
        _shop.Game.Step(2);
        Assert.False(offer.Availability.IsAvailable.Value);
    }

    [Fact]
    public void A_limited_offer_is_owned_once_it_was_paid_out_as_often_as_allowed()
    {
        var offer = Add(ShopStack.Offer("once", conditions: """{ "MaxAmountOfPurchases": 1 }"""));
        var other = Add(ShopStack.Offer("other"));
        var count = offer.Availability.Components.OfType<IMaxAmountPackageOwnershipComponent>().Single();

        // Recorded but not paid out, or paid out for another offer: neither counts.
        _shop.History.TryAdd(ShopTransactionCreationRequest.Create("p1", Now, DateTime.MinValue, offer), out _);
        // Buys a different offer, so that a count that ignored the offer's id would show up as 1
        // below.
        other.Purchase();
        Assert.Equal((0, true), (count.AmountOwned.Value, offer.Availability.IsPurchasable.Value));

        offer.Purchase();
        Assert.Equal(
            (1, true, false),
            (count.AmountOwned.Value, offer.Availability.IsOwned.Value, offer.Availability.IsPurchasable.Value)
        );
        // Ownership and availability are separate: the bought offer can't be purchased again, yet
        // its availability conditions still hold.
        Assert.True(offer.Availability.IsAvailable.Value);
    }

    /// <summary>
    /// A missing IsAvailable reads as false without an error, while a value of the wrong shape logs
    /// one error and also blocks the purchase. A null ContentOwned is accepted and does not stand
    /// in the way.
    /// </summary>
    [Theory]
    [InlineData("""{ "Default": { "IsAvailable": true } }""", true, false)]
    [InlineData("""{ "Default": {} }""", false, false)]
    [InlineData("""{ "Default": { "IsAvailable": false } }""", false, false)]
    [InlineData("""{ "Default": "yes" }""", false, true)]
    [InlineData("""{ "MaxAmountOfPurchases": "many" }""", false, true)]
    [InlineData("""{ "ContentOwned": null }""", true, false)]
    public void Conditions_that_do_not_read_fall_back_to_not_purchasable_with_one_error(
        string conditions,
        bool purchasable,
        bool logged
    )
    {
        var offer = Add(ShopStack.Offer("x", conditions: conditions));
        Assert.Equal(purchasable, offer.Availability.IsPurchasable.Value);
        var errors = _shop.Log.TakeErrors();
        Assert.Equal(logged, errors.Count == 1 && errors[0].StartsWith("Failed to parse payload as type "));
        // Needed beside the comparison above: with two errors and logged false, that one would
        // compare false with false and pass, while this one fails.
        Assert.True(logged || errors.Count == 0);
    }

    [Fact]
    public void Offers_of_one_payment_type_share_its_condition_and_lose_it_together()
    {
        var first = Add(ShopStack.Offer("video1", purchaseType: "AdWatch"));
        var second = Add(ShopStack.Offer("video2", purchaseType: "adwatch"));
        // Assert.Single returns the element, so this compares the two offers' components by
        // reference. The types differ in case alone and still lead to one shared instance.
        Assert.Same(Assert.Single(first.Availability.Components), Assert.Single(second.Availability.Components));
        _shop.Network.Connected.Value = false;
        Assert.Equal((false, false), (first.Availability.IsPurchasable.Value, second.Availability.IsPurchasable.Value));
        _shop.Network.Connected.Value = true;
        Assert.Equal((true, true), (first.Availability.IsPurchasable.Value, second.Availability.IsPurchasable.Value));

        // The shared component serves several offers, so it must not end with one of them. Giving
        // it a parent is refused with a log entry and not an exception.
        first.Availability.Components.Single().SetParentLifecycle(new CompositeDisposer());
        Assert.Equal(
            [
                "[RemoteShop] Ignored attempt to set parent disposer more than once on IAvailabilityComponent with Global Lifetime",
            ],
            _shop.Log.TakeErrors()
        );
    }

    [Fact]
    public void Of_two_ownership_conditions_the_first_counts_and_the_second_is_reported()
    {
        // A limit of 0 is met before anything is bought, so the offer is owned from the start.
        // That shows that the first condition decides.
        var offer = Add(
            ShopStack.Offer("x", conditions: """{ "MaxAmountOfPurchases": 0, "TimeAfterPurchase": { "Minutes": 5 } }""")
        );
        Assert.True(offer.Availability.IsOwned.Value);
        Assert.Equal(
            [
                "[RemoteShop] Only 1 component of type [IPackageOwnershipComponent] allowed, but found 2. Using first available.",
            ],
            _shop.Log.TakeErrors()
        );
    }

    [Fact]
    public void Content_of_consumables_is_never_owned_and_a_newer_record_ends_the_conditions_of_the_older()
    {
        var offer = Add(
            ShopStack.Offer(
                "x",
                version: 1,
                conditions: $$"""{ "ContentOwned": {}, "globalTime": { "EndAt": "{{Now.AddHours(1):O}}" } }"""
            )
        );
        Assert.False(offer.Availability.IsContentOwned.Value);
        // Taken before the newer record arrives, because the offer's own list afterwards belongs
        // to version 2.
        var old = offer.Availability.Components.OfType<IConstraintComponent>().First();

        _shop.Feed.AddOrReplace(ShopStack.Offer("x", version: 2));
        // One second past the end that version 1 had set.
        _shop.Game.Run(3601);
        // Ended with its record, it no longer follows its clock.
        Assert.True(old.IsAvailable.Value);
        Assert.True(offer.Availability.IsPurchasable.Value);
    }

    /// <summary>
    /// Looks the offer up with no frame in between, so it relies on the feed passing a record on to
    /// the catalogue within the call.
    /// </summary>
    private IShopPackageModel Add(CountingHouse.Services.RemoteShop.Feed.ShopPackageBackendDto record)
    {
        _shop.Feed.AddOrReplace(record);
        return _shop[record.Id];
    }
}
