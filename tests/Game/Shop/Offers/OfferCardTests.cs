/*
 * Puts offers into a running game, has the shop's creation service build their cards, and reads
 * the values bound to the views: texts, icons, prices, colours and rows. Several tests change a
 * currency, a rate or the offer's record after the card exists, to show that it follows. A card
 * lives as long as the owner passed to Card, and the reuse test depends on disposing one owner
 * before asking for the next card. The last test leaves the cards out and drives the image loader
 * with a hand-resolved asset, where the order of load, reset and arrival is the point.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Texts;
using CountingHouse.Game.Theme;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Images;
using static CountingHouse.Tests.Game.Shop.Offers.OfferFixture;

namespace CountingHouse.Tests.Game.Shop.Offers;

public sealed class OfferCardTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly Widget _parent = new("Cards");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Asks the creation service for the offer's controller and casts it to the one for TView. An
    /// offer given a different layout therefore fails at the cast, and one given no controller
    /// fails on reading View. The owner bounds the card's life.
    /// </summary>
    private TView Card<TView>(IShopPackageModel offer, IDisposer owner)
        where TView : AbstractShopOfferView =>
        (
            (ShopOfferCardController<TView>)
                _game.Get<IShopOfferCreationService>().CreateOfferController(offer, _parent, owner)!
        ).View;

    /// <summary>
    /// Inactive children are left out, so a row that stays in the container but is switched off
    /// does not count as an item.
    /// </summary>
    private static List<ShopItemView> Rows(Widget container) =>
        [.. container.Children.Select(child => child.Get<ShopItemView>()).Where(row => row.Node.IsActive)];

    [Fact]
    public void Each_layout_gets_its_card_and_a_row_for_each_item_plated_only_when_separate()
    {
        const string three = """[{ "Id": 1, "Amount": 200 }, { "Id": 50, "Amount": 2 }, { "Id": 30, "Amount": 5 }]""";
        // The list pattern takes the offers in the order given and throws unless there are exactly
        // four, so a rejected offer fails here and does not shift the others onto the wrong names.
        var (single, big, separate, combined) = _game.UseOffers(
            Offer("single"),
            Offer("big", "BigSingleItem"),
            Offer("separate", "SeparateItems", items: three),
            Offer("combined", "CombinedItems", items: three)
        )
            is [var a, var b, var c, var d]
            ? (a, b, c, d)
            : throw new();
        using var owner = new CompositeDisposer();

        Assert.Equal("5", Card<SingleItemShopOfferView>(single, owner).ItemView.Description.Now());
        Assert.Equal("Offer", Card<BigSingleItemShopOfferView>(big, owner).Name.Now());
        var separateCard = Card<SeparateItemShopOfferView>(separate, owner);
        var plated = Rows(separateCard.ShopItemContainer);
        var bare = Rows(Card<CombinedItemShopOfferView>(combined, owner).ShopItemContainer);
        // Rows keep the order of the items. The third amount of 5 is written "x5" on its row,
        // while the single card above shows a plain "5".
        Assert.Equal(["200", "2", "x5"], plated.Select(row => row.Description.Now()));
        Assert.All(plated, row => Assert.True(row.ShowBackground.Now()));
        Assert.Equal(3, bare.Count);
        Assert.All(bare, row => Assert.False(row.ShowBackground.Now()));

        // A new record of an offer rebuilds its rows rather than adding to them.
        _game.UseOffers(
            Offer("single"),
            Offer("big", "BigSingleItem"),
            Offer("separate", "SeparateItems", items: """[{ "Id": 1, "Amount": 9 }]""", version: 2),
            Offer("combined", "CombinedItems", items: three)
        );
        // Read from the card built before the update: version 2 has one item instead of three, so
        // one active row with "9" must remain, not four.
        Assert.Equal(["9"], Rows(separateCard.ShopItemContainer).Select(row => row.Description.Now()));
    }

    [Fact]
    public void An_instant_row_shows_what_its_minutes_pay_now_and_follows_the_rate()
    {
        // The bank is opened before the cards are built, and the check against "0" further down
        // makes sure that there is real income to show.
        _game.BuildBank(BankProgress.Opened);
        var (cash, bulbs) = _game.UseOffers(
            Offer("cash", items: """[{ "Id": 20, "Amount": 60 }]"""),
            Offer("bulbs", items: """[{ "Id": 21, "Amount": 60 }]""")
        )
            is [var a, var b]
            ? (a, b)
            : throw new();
        using var owner = new CompositeDisposer();
        var cashRow = Card<SingleItemShopOfferView>(cash, owner).ItemView;
        var bulbRow = Card<SingleItemShopOfferView>(bulbs, owner).ItemView;
        // The item's amount is in minutes and the calculation takes seconds, so 60 becomes 3600.
        Assert.Equal(
            Numbers.Minified(_game.Get<IInstantCashCalculationModel>().GetCurrentInstantCash(3600)),
            cashRow.Description.Now()
        );
        // Without this, the comparison above would also pass if the calculation and the row both
        // came to nothing.
        Assert.NotEqual("0", cashRow.Description.Now());
        // Sixty minutes of bulbs start out as "60", one a minute. The duration is compared with
        // that of the cash row, as both items have an amount of 60.
        Assert.Equal(("60", cashRow.Duration.Now()), (bulbRow.Description.Now(), bulbRow.Duration.Now()));

        // Twice the base value is the rate expected in chapter 3. A base of 1 would give 2 a
        // minute and 120 for the hour.
        var perMinute = 2 * _game.Get<IIdleLightBulbsConfig>().BaseLightBulbsValue;
        // Set after the row was built, so the new amount has to reach a card already on show.
        _game.Get<IBusinessModePersistence>().ChapterId.Value = 3;
        Assert.Equal(Numbers.Minified(60 * perMinute), bulbRow.Description.Now());
    }

    [Fact]
    public void A_chest_sold_for_keys_tells_and_follows_the_keys_held_and_one_sold_for_gold_says_nothing()
    {
        const string chest = """[{ "Id": 102, "Amount": 1 }]""";
        var (forKeys, forGold, forVideo) = _game.UseOffers(
            Offer("keys", items: chest, currencyType: 50, currencyAmount: 1),
            Offer("gold", items: chest, currencyType: 1, currencyAmount: 120),
            Offer("video", purchaseType: "AdWatch", currencyAmount: 0)
        )
            is [var a, var b, var c]
            ? (a, b, c)
            : throw new();
        using var owner = new CompositeDisposer();
        var keys = _game.Currency(CurrencyType.RegularManagerChestKey);
        // Two keys are held before the card exists and 1234 after, which covers both the first
        // value and a later change.
        keys.SetAmount(2);

        var keysCard = Card<SingleItemShopOfferView>(forKeys, owner);
        Assert.Equal("2", keysCard.Description.Now());
        keys.SetAmount(1234);
        Assert.Equal(Numbers.Minified(1234), keysCard.Description.Now());
        // The same chest priced in gold leaves the text empty, so it is the currency of the price
        // that brings up the count of keys, not the item.
        Assert.Equal("", Card<SingleItemShopOfferView>(forGold, owner).Description.Now());
        // The item's own text is the number of chests sold, 1, and stays apart from the card's
        // text, which is the number of keys held.
        Assert.Equal("1", keysCard.ItemView.Description.Now());
        Assert.Equal(
            LocalizationService.Free().ToUpperInvariant(),
            Card<SingleItemShopOfferView>(forVideo, owner).Description.Now()
        );
    }

    [Fact]
    public void A_briefcase_tile_counts_its_briefcases_and_names_the_key_it_counts_beside_the_keys_held()
    {
        // Three offers sell this same item at different prices, and the fourth keeps the fixture's
        // default item. Differences among the first three can then come from the price alone.
        const string chest = """[{ "Id": 103, "Amount": 1 }]""";
        var offers = _game.UseOffers(
            Offer("regular", items: chest, currencyType: 50, currencyAmount: 1),
            Offer("premium", items: chest, currencyType: 51, currencyAmount: 1),
            Offer("gold", items: chest, currencyType: 1, currencyAmount: 360),
            Offer("ingots", currencyType: 1, currencyAmount: 10)
        );
        using var owner = new CompositeDisposer();
        var cards = offers.Select(offer => Card<SingleItemShopOfferView>(offer, owner)).ToArray();
        var config = _game.Get<IGameItemConfig>();

        // Each pair follows the order of the offers. Counting pieces goes with the briefcase and
        // the icon with a key price, so the briefcase sold for gold counts but has no icon, and
        // the last offer has neither.
        Assert.Equal(
            [
                (true, config.GetItemIcon(GameItemType.RegularManagerChestKey, 0, 1)),
                (true, config.GetItemIcon(GameItemType.PremiumManagerChestKey, 0, 1)),
                (true, null),
                (false, null),
            ],
            cards.Select(card => (card.ItemView.CountsPieces.Now(), card.DescriptionIcon.Now()))
        );
    }

    [Fact]
    public void A_reused_big_card_shows_its_own_words_and_an_empty_row_for_an_offer_without_them_or_items()
    {
        // The second offer lacks both a description and items, so anything the first one left on
        // the card would show up there.
        var (worded, bare) = _game.UseOffers(
            Offer(
                "worded",
                "BigSingleItem",
                """ "OfferDescription": { "providerType": "embedded", "translationsList": { "en": "Worded" } } """
            ),
            Offer("bare", "BigSingleItem", items: "[]")
        )
            is [var a, var b]
            ? (a, b)
            : throw new();

        var first = new CompositeDisposer();
        var card = Card<BigSingleItemShopOfferView>(worded, first);
        Assert.Equal("Worded", card.Description.Now());
        // Gives the card up for reuse. It has to come before the next request, or the first offer
        // would still hold the card.
        first.Dispose();

        using var second = new CompositeDisposer();
        var reused = Card<BigSingleItemShopOfferView>(bare, second);
        // Proves that the card really is the same object. On a new one the checks below would say
        // nothing about leftovers.
        Assert.Same(card, reused);
        // With no words of its own the offer falls back to the card's standard term, so "Worded"
        // must be gone.
        Assert.Equal(LocalizationService.GetTerm(BigSingleItemShopOfferView.OwnDescription), reused.Description.Now());
        Assert.Null(reused.ItemView.Icon.Now());
        Assert.Equal("", reused.ItemView.Description.Now());
    }

    /// <summary>
    /// The former price is worked back from the price of 100 and ends in .99: at 50 percent 100 /
    /// 0.5 = 200 gives 199.99, and at 99 percent 100 / 0.01 = 10,000 gives 9,999.99. At 100 percent
    /// the division would be by zero, and above it the result would be negative, so nothing is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(50, "199.99")]
    [InlineData(99, "9,999.99")]
    [InlineData(100, "")]
    [InlineData(150, "")]
    public void A_former_price_shows_only_for_a_discount_of_1_to_99(int discount, string former)
    {
        var offer = _game.UseOffers(
            Offer("sale", appearance: $"\"DiscountPercentage\": {discount}", currencyAmount: 100)
        )[0];
        _game.Currency(CurrencyType.Premium).SetAmount(100);
        using var owner = new CompositeDisposer();
        var button = Card<SingleItemShopOfferView>(offer, owner).PurchaseButtonView;
        // The text is parsed with the invariant culture, so the comma in "9,999.99" groups
        // thousands whatever the machine's settings. The card's own formatter then builds the
        // expected string.
        var expected =
            former.Length == 0
                ? ""
                : LocalizationService.CurrencyAmountWithIcon(
                    double.Parse(former, System.Globalization.CultureInfo.InvariantCulture),
                    CurrencyType.Premium
                );
        Assert.Equal(expected, button.StrikeThroughCurrency.Now());
        // The discount leaves the price to pay alone: it stays 100 in each case.
        Assert.Equal(LocalizationService.CurrencyAmountWithIcon(100, CurrencyType.Premium), button.Currency.Now());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_former_price_and_the_button_s_looks_come_from_the_configuration_of_its_way_of_paying(
        bool canShowDiscount
    )
    {
        // The colours all differ, so a button that mixed up its face, lip and words would fail the
        // comparison.
        var face = new Gradient(Color.Hex(0x102030), Color.Hex(0x405060));
        var (lip, words) = (Color.Hex(0x708090), Color.Hex(0xA0B0C0));
        var config = new ShopPurchaseConfig([
            new(ShopPurchaseType.InGameCurrency, canShowDiscount, face, lip, words),
            ShopPurchaseTypeMapping.Of(ShopPurchaseType.Free, true, Tone.Reward),
        ]);
        // Must be set before Restart, because the replacement has to be in place when the new game
        // builds its scopes. Scopes whose name does not start with "Level" keep their own
        // bindings.
        _game.AdjustScope = scope =>
        {
            if (!scope.Name.StartsWith("Level"))
                return;
            scope.BindInstance<IShopPurchaseConfig>(config);
        };
        _game.Restart();
        // The offer is added after the restart, so it belongs to the game that runs with the
        // replaced configuration.
        var offer = _game.UseOffers(Offer("sale", appearance: "\"DiscountPercentage\": 50", currencyAmount: 100))[0];
        using var owner = new CompositeDisposer();

        var button = Card<SingleItemShopOfferView>(offer, owner).PurchaseButtonView;

        // The same price and discount as the 50 percent case above, so a missing former price can
        // come only from the flag.
        Assert.Equal(
            canShowDiscount ? LocalizationService.CurrencyAmountWithIcon(199.99, CurrencyType.Premium) : "",
            button.StrikeThroughCurrency.Now()
        );
        Assert.Equal(
            (face, lip, words),
            (button.ButtonGradient.Now(), button.BevelColor.Now(), button.TextColor.Now())
        );
    }

    [Fact]
    public void A_free_offer_on_sale_shows_no_former_price_and_logs_nothing()
    {
        // A discount on a price of 0 has no former price to work back to, and a free offer must
        // pass through that without an error being logged.
        var offer = _game.UseOffers(
            Offer("gift", appearance: "\"DiscountPercentage\": 50", purchaseType: "Free", currencyAmount: 0)
        )[0];
        using var owner = new CompositeDisposer();

        var button = Card<SingleItemShopOfferView>(offer, owner).PurchaseButtonView;

        Assert.Equal("", button.StrikeThroughCurrency.Now());
        Assert.Equal(LocalizationService.Free(), button.Currency.Now());
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_currency_price_is_its_amount_and_icon_alone_whether_or_not_it_can_be_paid()
    {
        var offer = _game.UseOffers(Offer("dear", currencyAmount: 100))[0];
        var gold = _game.Currency(CurrencyType.Premium);
        // One short of the price, so the button starts out of reach, and the next two amounts take
        // it into reach and out again.
        gold.SetAmount(99);
        using var owner = new CompositeDisposer();
        var button = Card<SingleItemShopOfferView>(offer, owner).PurchaseButtonView;
        // Records from before the balance changes. The distinct values must come down to one,
        // which shows that the price text never varied with what the player holds.
        var shown = button.Currency.Record();

        gold.SetAmount(100);
        gold.SetAmount(5);
        _game.Step();

        Assert.Equal([LocalizationService.CurrencyAmountWithIcon(100, CurrencyType.Premium)], shown.Distinct());
        // Out of reach the button greys, yet it still takes the press that explains.
        Assert.True(button.PurchaseButton.IsInteractable.Value);
        Assert.False(button.CanPay.Now());
        gold.SetAmount(100);
        // The earlier check ran with 5 gold. Here exactly 100 is enough, so the limit itself
        // counts as payable.
        Assert.True(button.CanPay.Now());
    }

    [Fact]
    public void A_bought_offer_stays_in_its_section_only_when_meant_to_with_its_button_as_it_was()
    {
        // One purchase uses up each offer, so what keeps the first in its section is the flag to
        // stay when purchased.
        const string once = """{ "MaxAmountOfPurchases": 1 }""";
        var (stays, goes) = _game.UseOffers(
            Offer(
                "stays",
                purchaseType: "Free",
                currencyAmount: 0,
                conditions: once,
                sections: """[{ "SectionType": "premium", "StayInShopWhenPurchased": true }]"""
            ),
            Offer("goes", purchaseType: "Free", currencyAmount: 0, conditions: once)
        )
            is [var a, var b]
            ? (a, b)
            : throw new();
        using var owner = new CompositeDisposer();
        // Built before the purchase, so the later checks are about a button that lived through it.
        var button = Card<SingleItemShopOfferView>(stays, owner).PurchaseButtonView;

        stays.Purchase();
        goes.Purchase();
        _game.Run(0.5);
        var visibility = _game.Get<IShopPackageVisibilityProvider>();
        Assert.True(visibility.IsShopPackageVisible(stays, "premium"));
        Assert.False(visibility.IsShopPackageVisible(goes, "premium"));
        // Only a running countdown takes the button away; being owned does not.
        Assert.True(button.PurchaseButton.IsInteractable.Value);
        Assert.Equal(LocalizationService.Free(), button.Currency.Now());
        // Closes whatever panels the two purchases left open.
        _game.Get<IPanelManagementService>().CloseAllPanels();
    }

    [Fact]
    public void A_picture_that_arrives_after_its_card_was_rebuilt_is_released_and_never_shown()
    {
        // The loader writes to this value, and resetting the lifecycle below plays the part of a
        // card being rebuilt.
        var image = new Bound<Sprite?>(null);
        var content = new CustomLifecycle();
        var late = new Asset();
        HighlightImage.Load(late, image, content);
        // Comes between the request and the arrival: the picture is still on its way when its
        // content is dropped, so it has to be released on arrival.
        content.Reset();
        late.Arrive();
        Assert.Null(image.Now());
        Assert.True(late.Loaded!.IsUnloaded);

        var onTime = new Asset();
        // Goes through the same value and lifecycle, which also shows that both still work after a
        // reset.
        HighlightImage.Load(onTime, image, content);
        onTime.Arrive();
        Assert.NotNull(image.Now());
        // Here the picture is already showing, so one reset has to clear the value and unload the
        // resource as well.
        content.Reset();
        Assert.Null(image.Now());
        Assert.True(onTime.Loaded!.IsUnloaded);
    }

    /// <summary>
    /// An asset whose promise stays open until Arrive is called, so a test can choose what happens
    /// before the picture comes. Get has to come first, as it supplies the resolver that Arrive
    /// uses.
    /// </summary>
    private sealed class Asset : IRemoteAsset
    {
        private IResolver<ILoadedResource>? _resolver;

        public Resource? Loaded { get; private set; }

        public IPromise<ILoadedResource> Get() => Promise.Create<ILoadedResource>(resolver => _resolver = resolver);

        /// <summary>
        /// Loaded is assigned before Resolve is entered, so it is already set while the promise's
        /// handlers run.
        /// </summary>
        public void Arrive() => _resolver!.Resolve(Loaded = new Resource());
    }

    private sealed class Resource : ILoadedResource
    {
        public bool IsUnloaded { get; private set; }
        /// <summary>
        /// Turns null once unloaded, so a picture used after its release would show as missing.
        /// </summary>
        public Sprite? Object => IsUnloaded ? null : Sprite.Named("gold");

        public void Unload() => IsUnloaded = true;

        /// <summary>
        /// Ties the caller's clean-up and the unloading to the same disposer, so one disposal
        /// triggers both and the tests can read the outcome from IsUnloaded.
        /// </summary>
        public void AddTo(IDisposer disposer, Action onDispose)
        {
            disposer.OnDisposal(onDispose);
            disposer.OnDisposal(Unload);
        }
    }
}
