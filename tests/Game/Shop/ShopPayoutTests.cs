/*
 * Feeds hand-made history entries to a ShopPurchasePayoutProcessor that stands on a locator of the
 * test's own, so a list in a fake bank shows what was granted and how often. The harness lends
 * this processor only the item data and the appearance provider; its rewards go to whichever bank
 * a test registers with the locator. The last test leaves that pair aside and buys a fixture offer
 * in the running game, where the amount, the reward screen and the logged error can be checked
 * together.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Shop;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Game.Shop.Payment;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>What a consumed purchase grants, and when: only into a bank, and once.</summary>
public sealed class ShopPayoutTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly CompositeDisposer _disposer = new();
    private readonly GameItemProcessingLocator _locator;
    private readonly ShopPurchasePayoutProcessor _payout;

    public ShopPayoutTests()
    {
        _locator = new(_disposer);
        _payout = new(_locator, _game.Get<IGameItemData>(), _game.Get<IShopOfferAppearanceProvider>());
    }

    public void Dispose()
    {
        // The disposer handed to the locator goes first, while the game that supplied the
        // processor's services is still running.
        _disposer.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void A_purchase_made_while_no_bank_is_loaded_is_granted_once_when_one_is()
    {
        var bank = new Bank();
        _payout.Process(new Entry("free_gift", new Item(1, 5)));
        Assert.Empty(bank.Rewards);

        // The first registration has to deliver the waiting reward and the second must not deliver
        // it again; Single fails on none as well as on two.
        _locator.RegisterProcessor(bank);
        _locator.DeregisterProcessor(bank);
        _locator.RegisterProcessor(bank);
        var reward = Assert.Single(bank.Rewards);
        var line = Assert.Single(reward.RewardItems);
        Assert.Equal((GameItemType.PremiumCurrency, 5.0), (line.GameItemType, line.Amount));
    }

    /// <summary>
    /// The second id is in no catalogue, so the grant has to come from the entry's own items and
    /// not from the offer.
    /// </summary>
    [Theory]
    [InlineData("free_gift")]
    [InlineData("an_offer_that_has_left_the_catalogue")]
    public void Items_are_granted_as_the_item_table_knows_them_on_one_screen_with_what_paid_for_them(string packageId)
    {
        var bank = new Bank();
        _locator.RegisterProcessor(bank);

        // The record's own type fields say manager cards; the table's id 101 is a chest.
        _payout.Process(new Entry(packageId, new Item(101, 1, GameItemType: 70)) { CurrencyType = 50 });

        var reward = Assert.Single(bank.Rewards);
        Assert.Equal(RewardFeedbackType.SingleScreenAggregated, reward.RewardFeedbackType);
        var line = Assert.Single(reward.RewardItems);
        Assert.Equal(GameItemType.ManagerChest, line.GameItemType);
        Assert.True(line.TryGetPayloadAs<PurchasePayload>(out var payload));
        // The currency set on the entry travels with the reward line as its payload, so the screen
        // can tell what was paid with.
        Assert.Equal(50, payload.CurrencyType);
    }

    /// <summary>
    /// The unknown type 7 is tried as text and as a number. Type 0 is accepted without an error but
    /// does not use the purchase screen; with no type given, that screen is the default.
    /// </summary>
    [Theory]
    [InlineData("\"FeedbackType\": \"7\"", false)]
    [InlineData("\"FeedbackType\": 7", false)]
    [InlineData("\"FeedbackType\": \"0\"", false)]
    [InlineData(null, true)]
    public void A_bought_offer_is_shown_as_its_look_says_and_a_type_that_no_look_has_is_paid_out_unseen(
        string? feedback,
        bool onOneScreen
    )
    {
        var offer = _game.UseOffers(OfferFixture.Offer("gift", appearance: feedback, purchaseType: "Free"))[0];
        var gold = _game.AmountOf(GameItemType.PremiumCurrency);

        Assert.True(offer.Purchase().IsResolvedWith(true));
        _game.Run(1);
        // Checked in all four cases: a type that cannot be shown must not cost the player the 5
        // gold.
        Assert.Equal(gold + 5, _game.AmountOf(GameItemType.PremiumCurrency));
        Assert.Equal(onOneScreen, _game.Shows<PurchaseFeedbackPanelView>());
        if (feedback?.Contains('7') == true)
            _game.ExpectError("Cannot handle FeedbackType 7");
    }

    /// <summary>
    /// Both ways of granting end in one list, so a test counts grants whichever way the processor
    /// takes. A delayed reward is counted at once, without waiting for its signal.
    /// </summary>
    private sealed class Bank : IGameItemProcessor
    {
        public List<RewardDto> Rewards { get; } = [];

        public void Process(RewardDto reward) => Rewards.Add(reward);

        public void ProcessDelayed(RewardDto reward, IObservable<Unit> onShowFeedback) => Rewards.Add(reward);
    }

    private sealed record Item(int Id, double Amount, int GameItemType = 0, int Subtype = 0) : IShopPackageItem;

    private sealed record Entry(string PackageId, params IShopPackageItem[] Bought) : IShopTransactionModel
    {
        public string PurchaseId => "purchase";
        public DateTime PurchasedAtUtc => DateTime.UnixEpoch;
        public IReadOnlyReactiveProperty<DateTime> ConsumedAtUtc { get; } =
            new ReactiveProperty<DateTime>(DateTime.UnixEpoch);
        public IReadOnlyList<IShopPackageItem> Items => Bought;
        public ShopPurchaseType PurchaseType => ShopPurchaseType.Free;
        public string StoreId => "";
        public IReadOnlyReactiveProperty<string> StoreTransactionId { get; } = new ReactiveProperty<string>("");
        public IReadOnlyReactiveProperty<string> StoreReceipt { get; } = new ReactiveProperty<string>("");
        public double StoreCost => 0;
        public bool IsRestorePurchase => false;
        public int CurrencyType { get; init; }
        public double CurrencyCost => 0;

        /// <summary>
        /// Leaves the entry as it was built, with its consumed time already set.
        /// </summary>
        public void Consume(string storeTransactionId, string storeReceipt) { }
    }
}
