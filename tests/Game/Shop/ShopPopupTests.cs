/*
 * Asks the panel models of a running game for the offer popup and the not-enough popup, then reads
 * the views that appear. Game time is run after each request, before the view is looked up. A
 * second request while a popup is open must refill the same view, so tests hold on to the first
 * view and compare it. For the not-enough popup, a balance is set first: price less balance is the
 * gap, and the gap decides which packs are offered. Where there is no pack to offer, a banner text
 * is checked instead.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Offers.Items;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The two popups follow what they are asked to show, also while they are open.</summary>
public sealed class ShopPopupTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    /// <summary>
    /// The store becomes ready only as game time runs, so each test starts after that and sees
    /// offers with the store behind them.
    /// </summary>
    public ShopPopupTests() =>
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Throws with the id as its message, so an offer missing from the catalogue is named at once
    /// instead of failing later as a null.
    /// </summary>
    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer) ? offer : throw new(id);

    [Fact]
    public void The_offer_popup_rebuilds_for_an_offer_asked_for_while_open_and_closes_when_that_one_is_bought()
    {
        var popup = _game.Get<IShopPackagePopupPanelModel>();
        popup.OpenPopupPanel(Offer("starter_bundle"));
        _game.Run(0.5);
        var view = _game.Find<ShopPackagePopupPanelView>();
        Assert.False(view.ShowSingleItem.Now());
        // Counts only active children, since rows that are switched off may stay in the container,
        // as the check after the switch to a single item allows for.
        Assert.Equal(3, view.ShopItemContainer.Children.Count(child => child.IsActive));

        popup.OpenPopupPanel(Offer("free_gift"));
        _game.Run(0.5);
        Assert.Same(view, _game.Find<ShopPackagePopupPanelView>());
        Assert.Equal(LocalizationService.GetTerm(LocaKeys.ShopOfferFreeGift), view.OfferName.Now());
        Assert.True(view.ShowSingleItem.Now());
        Assert.Equal("5", view.ShopItemView.Description.Now());
        Assert.DoesNotContain(view.ShopItemContainer.Children, child => child.IsActive);

        // 25 is exactly the price of the tickets. Buying this other offer must leave the popup
        // open, because it now waits for the free gift alone.
        _game.Currency(CurrencyType.Premium).SetAmount(25);
        Offer("ad_tickets_small").Purchase();
        _game.Run(1);
        Assert.True(_game.Shows<ShopPackagePopupPanelView>());
        // The tickets' reward screen is put away before the popup's own button is tapped.
        _game.Tap(_game.Find<PurchaseFeedbackPanelView>().Continue);
        _game.Run(0.5);
        _game.Tap(view.PurchaseButtonView.PurchaseButton);
        _game.Run(1);
        Assert.False(_game.Shows<ShopPackagePopupPanelView>());
    }

    [Fact]
    public void The_not_enough_popup_offers_the_smallest_pack_that_covers_the_gap_and_the_next_and_follows_a_new_gap()
    {
        var gold = _game.Currency(CurrencyType.Premium);
        var notEnough = _game.Get<INotEnoughCurrencyPanelModel>();
        gold.SetAmount(10);
        // The gap is the chest's price less the 10 gold in hand; the two names expected below are
        // the smallest pack that covers it and the next one up.
        notEnough.ShowNotEnoughCurrencyFeedback(Offer("chest_director_premium"));
        _game.Run(0.5);
        var view = _game.Find<NotEnoughCurrencyPanelView>();
        Assert.Equal(
            ("Coffer of Gold", "Crate of Gold"),
            (view.MinimumPackage.Name.Now(), view.AlternativePackage.Name.Now())
        );
        Assert.True(view.HasAlternativePackage.Now());

        // Beyond the largest pack, the largest is offered alone.
        gold.SetAmount(0);
        // With nothing in hand the gap is the full 25. The pouch of 80 is the smallest pack that
        // covers it and the bag of 220 is the next, so both rows of the open view must change.
        notEnough.ShowNotEnoughCurrencyFeedback(Offer("ad_tickets_small"));
        _game.Run(0.5);
        Assert.Same(view, _game.Find<NotEnoughCurrencyPanelView>());
        Assert.Equal(
            ("Pouch of Gold", "Bag of Gold"),
            (view.MinimumPackage.Name.Now(), view.AlternativePackage.Name.Now())
        );
        Assert.Equal("80", view.MinimumPackage.ShopItem.Description.Now());
    }

    [Fact]
    public void A_not_enough_row_says_what_its_pack_is_in_the_colour_of_its_item_and_one_without_a_description_hides_it()
    {
        // A purse of 90 gold for cash, described, between the pouch of 80 and the bag of 220.
        var content = Newtonsoft.Json.Linq.JObject.Parse(
            """
            {
              "OfferName": "purse",
              "ProductType": "Consumable",
              "Items": [{ "Id": 1, "Amount": 90 }],
              "Placement": { "Sections": [{ "SectionType": "premium", "Priority": 1 }] },
              "Purchasing": { "PurchaseType": "InGameCurrency", "CurrencyType": 0, "CurrencyAmount": 10 },
              "Appearance": {
                "OfferDisplayType": "SingleItem",
                "OfferName": { "providerType": "embedded", "translationsList": { "en": "Purse of Gold" } },
                "OfferDescription": { "providerType": "embedded", "translationsList": { "en": "Ninety in a purse" } }
              },
              "Conditions": {}
            }
            """
        );
        var record = new CountingHouse.Services.RemoteShop.Feed.RemoteShopFallbackStorage.ConfigurationDto(
            "purse",
            1,
            content
        );
        // The factory turns the record into the form the repository takes. If it refuses the
        // record, the test stops here instead of failing later on a missing pack.
        _game
            .Get<CountingHouse.Services.RemoteShop.Feed.IRemoteShopBackendRepository>()
            .AddOrReplace(
                _game
                    .Get<CountingHouse.Services.RemoteShop.Feed.IShopPackageBackendDtoFactory>()
                    .Create(record)
                    .TryGetValue(out var dto)
                    ? dto
                    : throw new("purse")
            );
        // Gives the game a step with the new record before the popup picks its packs.
        _game.Step();
        // 85 short of the senior briefcase.
        _game.Currency(CurrencyType.Premium).SetAmount(35);
        // The chest costs 120, so 35 in hand leaves 85 to find: the pouch of 80 falls short, the
        // purse of 90 is the smallest that covers it and the bag of 220 comes next.
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer("chest_senior_premium"));
        _game.Run(0.8);
        var view = _game.Find<NotEnoughCurrencyPanelView>();

        var (purse, bag) = (view.MinimumPackage, view.AlternativePackage);
        Assert.Equal(("Purse of Gold", "Bag of Gold"), (purse.Name.Now(), bag.Name.Now()));
        var colour = _game
            .Get<CountingHouse.Game.Economy.Items.Visuals.IGameItemConfig>()
            .GetItemDescriptionColor(CountingHouse.Game.Economy.Items.GameItemType.PremiumCurrency, 0);
        // Takes the labels actually drawn inside the popup, not the values bound to them, so a
        // hidden label is absent from the list and a colour is the one on screen.
        var drawn = CanvasSystem
            .Current.Drawn()
            .Select(each => each.Graphic)
            .OfType<Label>()
            .Where(label => label.Node.IsUnder(view.Node))
            .ToList();
        Assert.Equal(colour, drawn.Single(label => label.PlainText == "Ninety in a purse").Color);
        // The name must keep another colour, which shows that the item's colour goes to the
        // description and not to the whole row.
        Assert.NotEqual(colour, drawn.Single(label => label.PlainText == "Purse of Gold").Color);
        Assert.Equal("", bag.Description.Now());
        // An empty description that was still shown would turn up here as a drawn label with no
        // text.
        Assert.DoesNotContain(drawn, label => label.Node.IsUnder(bag.Node) && label.PlainText.Length == 0);
    }

    [Fact]
    public void Without_any_pack_of_the_currency_a_short_banner_says_so()
    {
        // The chest is priced in keys and none are left, so the purchase is out of reach; no pack
        // sells keys, so the panel must stay away and the banner speak.
        _game.Currency(CurrencyType.RegularManagerChestKey).SetAmount(0);
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(Offer("chest_senior_key"));
        _game.Run(0.5);
        Assert.False(_game.Shows<NotEnoughCurrencyPanelView>());
        Assert.True(_game.ShowsText("Not enough currency panel is not supported for keys!"));
    }

    [Fact]
    public void An_offer_priced_in_reputation_that_is_out_of_reach_says_reputation_is_short()
    {
        // With the balance set to zero below, the whole price of 500 is missing.
        var offer = _game.UseOffers(OfferFixture.Offer("reputation_offer", currencyType: 10, currencyAmount: 500))[0];
        _game.Currency(CurrencyType.Reputation).SetAmount(0);
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(offer);
        _game.Run(0.5);
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.NotEnoughStars)));
    }
}
