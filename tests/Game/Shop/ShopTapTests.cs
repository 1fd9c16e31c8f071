/*
 * Plays the shop by tapping drawn views, then checks balances in the currency model and texts on
 * the views. OpenShop presses the shop button, TapBuy scrolls a card into view and presses its
 * price, and CloseReward puts the reward screen away. The helpers run game time between these
 * steps so that panels can open, scroll and close before the next tap. Cards are looked up by
 * package id at each use, because closing the shop hands views back to their pools and a restart
 * replaces the game. The constructor unlocks the shop, whose button is inactive while locked, and
 * waits for the store.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Ads.StandIn;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Panel.Sections;
using CountingHouse.Game.Theme;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RewardedVideo.Placements;
using CountingHouse.Services.Store;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>The shop as a player reaches it: by taps on what is drawn.</summary>
public sealed class ShopTapTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public ShopTapTests()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
    }

    /// <summary>
    /// Asks the harness each time, so it follows the running game after a restart.
    /// </summary>
    private IDebugCurrencyModel Gold => _game.Currency(CurrencyType.Premium);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_free_gift_is_collected_by_a_tap_and_counts_down_also_after_a_restart()
    {
        var before = Gold.Amount.Value;
        OpenShop();
        TapBuy("free_gift");
        Assert.Equal(before + 5, Gold.Amount.Value);
        CloseReward();
        Assert.True(Card("free_gift").PurchaseButtonView.ShowTimer.Now());

        // Tapping the greyed button buys nothing more, and says to come back later.
        var said = new List<string>();
        // Subscribed only now, so the list holds just the banners raised by the second tap.
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(said.Add);
        Assert.False(Card("free_gift").PurchaseButtonView.PurchaseButton.IsInteractable.Value);
        TapBuy("free_gift", expectsReward: false);
        Assert.Equal(before + 5, Gold.Amount.Value);
        Assert.Equal([LocalizationService.GetTerm(LocaKeys.ComeBackLater)], said);

        _game.Restart(away: TimeSpan.FromHours(1));
        // The unlock in the constructor was made before the restart, so it is repeated before the
        // shop button is needed.
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();
        OpenShop();
        var card = Card("free_gift");
        Assert.True(card.PurchaseButtonView.ShowTimer.Now());
        // The gift is owned for four hours; after one hour away and a few seconds of play, a
        // little under three remain, which the timer writes as two hours and some minutes.
        Assert.StartsWith("2h", card.PurchaseButtonView.Timer.Now());
    }

    [Fact]
    public void The_shop_opened_again_shows_what_changed_while_it_was_closed()
    {
        OpenShop();
        TapBuy("free_gift");
        CloseReward();
        var countdown = Card("free_gift").PurchaseButtonView.Timer.Now();
        _game.PressKey(Key.Escape);
        _game.RunUntil(() => !_game.Shows<ShopPanelView>(), 5, "the shop to close");

        // Changed while no shop view is shown, so the next opening has to read the balance afresh.
        Gold.SetAmount(1234);
        _game.Run(2);
        OpenShop();

        Assert.Contains(LocalizationService.CurrencyAmountWithIcon(1234, CurrencyType.Premium), Amounts());
        Assert.NotEqual(countdown, Card("free_gift").PurchaseButtonView.Timer.Now());
        // Single also catches a second card for the same offer left over from the first opening.
        Assert.Single(_game.FindAll<AbstractShopOfferView>(), card => card.PackageId == "free_gift");

        // A new amount is counted towards, not written at once.
        Gold.SetAmount(5000);
        _game.Run(0.1);
        // After 0.1 the text must have left 1234 without having reached 5000; a second later it
        // has to stand at the final amount.
        Assert.DoesNotContain(LocalizationService.CurrencyAmountWithIcon(5000, CurrencyType.Premium), Amounts());
        Assert.DoesNotContain(LocalizationService.CurrencyAmountWithIcon(1234, CurrencyType.Premium), Amounts());
        _game.Run(1);
        Assert.Contains(LocalizationService.CurrencyAmountWithIcon(5000, CurrencyType.Premium), Amounts());
    }

    [Fact]
    public void Closing_the_shop_hands_its_sections_buttons_and_cards_back_and_the_next_opening_takes_them_again()
    {
        // The pools are cast to ICountedPool because the test needs their count of views in use.
        var pools = new ICountedPool[]
        {
            (ICountedPool)_game.Get<IViewPool<ShopSectionView>>(),
            (ICountedPool)_game.Get<IViewPool<ShopSectionScrollView>>(),
            (ICountedPool)_game.Get<IViewPool<SingleItemShopOfferView>>(),
        };
        OpenShop();
        // ToArray fixes the counts now. A lazy query would be read again after the reopening and
        // compare the pools with themselves.
        var open = pools.Select(pool => pool.ActiveCount).ToArray();
        Assert.All(open, count => Assert.True(count > 0));
        var sections = _game.FindAll<ShopSectionView>().Where(view => view.Node.IsActiveInHierarchy).ToHashSet();

        _game.PressKey(Key.Escape);
        _game.RunUntil(() => !_game.Shows<ShopPanelView>(), 5, "the shop to close");
        Assert.All(pools, pool => Assert.Equal(0, pool.ActiveCount));
        Gold.SetAmount(777);

        OpenShop();
        Assert.Equal(open, pools.Select(pool => pool.ActiveCount));
        // The first argument is the larger set: each section view shown now must be one of those
        // from the first opening, so none was newly built.
        Assert.Subset(
            sections,
            _game.FindAll<ShopSectionView>().Where(view => view.Node.IsActiveInHierarchy).ToHashSet()
        );
        // A view taken back from the pool must show the balance set while it was away, not the one
        // it last displayed.
        Assert.Contains(LocalizationService.CurrencyAmountWithIcon(777, CurrencyType.Premium), Amounts());
    }

    /// <summary>
    /// Reads the text now written on each visible section that shows a currency. Inactive sections
    /// are left out, since they may still carry an old amount.
    /// </summary>
    private IEnumerable<string> Amounts() =>
        _game
            .FindAll<ShopSectionView>()
            .Where(section => section.Node.IsActiveInHierarchy && section.ShowCurrency.Now())
            .Select(section => section.AnimatedCurrencyAmount.Text.Text);

    [Fact]
    public void Gold_is_spent_after_its_question_and_money_at_the_first_press()
    {
        Gold.SetAmount(30);
        var tickets = _game.Currency(CurrencyType.AdTickets);
        var ticketsBefore = tickets.Amount.Value;
        OpenShop();

        // The press leads to a question and not to a reward, so TapBuy must not wait for the
        // reward screen.
        TapBuy("ad_tickets_small", expectsReward: false);
        var question = _game.WaitFor<PremiumCurrencyPurchaseConfirmationPanelView>();
        // The question alone takes nothing; only its own button turns 30 gold into 5 and adds the
        // tickets.
        Assert.Equal(30, Gold.Amount.Value);
        _game.Tap(question.PurchaseButtonView.PurchaseButton);
        _game.Run(0.5);
        Assert.Equal((5, ticketsBefore + 5), (Gold.Amount.Value, tickets.Amount.Value));
        CloseReward();

        // The shop says that this store takes no money; a press on a price in money buys, with no question between.
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.ShopLocalStoreNotice)[..20]));
        TapBuy("premium_pack_small", expectsReward: false);
        Assert.False(_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        // 5 gold left and the 80 of the pouch make 85. The store answers after a while, so the
        // balance is waited for.
        _game.RunUntil(() => Gold.Amount.Value == 85, 10);
        CloseReward();
        Assert.Equal(85, Gold.Amount.Value);
    }

    [Fact]
    public void A_video_offer_is_watched_through_its_own_button_and_one_closed_early_pays_nothing_and_is_an_error()
    {
        var video = _game.Get<IRewardedVideoCollectionModel<AdLocation>>()[AdLocation.RemoteShopPurchase];
        _game.RunUntil(() => video.IsAvailable.Value);
        var before = Gold.Amount.Value;
        OpenShop();
        // Scrolled to by hand because TapBuy would press the price button, while a video offer is
        // bought through its video button.
        Reveal("video_gift");
        _game.Tap(Card("video_gift").PurchaseButtonView.RewardedVideoButton.Button);
        _game.Tap(_game.WaitFor<StandInVideoView>().CloseButton);
        _game.Run(1);
        Assert.Equal(before, Gold.Amount.Value);
        // As every failed purchase is: by the mediator, and by the offer that answers its button with false.
        var errors = _game.TakeErrors();
        // Exactly two errors are expected for the one failed attempt; taking them out of the log
        // also settles them for the rest of the test.
        Assert.Equal(2, errors.Count);
        Assert.All(
            errors,
            error =>
                Assert.StartsWith(
                    "[RemoteShop] AdWatch Failed!",
                    CountingHouse.App.Logging.LogColorizer.Plain(error.Message)
                )
        );

        // The video has to become available again before the second attempt.
        _game.RunUntil(() => video.IsAvailable.Value);
        _game.Tap(Card("video_gift").PurchaseButtonView.RewardedVideoButton.Button);
        _game.WaitFor<StandInVideoView>();
        _game.Run(StandInVideoView.Seconds + 0.5);
        Assert.Equal(before + 10, Gold.Amount.Value);
        CloseReward();
    }

    /// <summary>
    /// Both cases buy the missing gold; they part only in how the popup goes away, closed by the
    /// player or with the crashing game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Too_little_gold_offers_the_packs_that_cover_it_and_the_purchase_goes_on_once_they_are_bought(
        bool crashInstead
    )
    {
        Gold.SetAmount(10);
        OpenShop();
        // Out of reach, the button still takes the press, and says what is missing.
        var button = Card("ad_tickets_large").PurchaseButtonView.PurchaseButton;
        Assert.True(button.IsInteractable.Value);
        TapBuy("ad_tickets_large", expectsReward: false);
        var popup = _game.WaitFor<NotEnoughCurrencyPanelView>();
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.NotEnoughGoldIngots)));
        // The pouch of 80 does not cover what is missing beside the 10 in hand, so the bag of 220
        // is the smallest pack that does.
        Assert.Equal("Bag of Gold", popup.MinimumPackage.Name.Now());
        Assert.Equal("Coffer of Gold", popup.AlternativePackage.Name.Now());

        _game.Tap(popup.MinimumPackage.PurchaseButton.PurchaseButton);
        // 10 and the 220 of the bag make 230.
        _game.RunUntil(() => Gold.Amount.Value == 230, 10);
        CloseReward();

        if (crashInstead)
        {
            // The bank that goes away closes the popup; nothing of it is there to confirm the purchase in.
            _game.Crash();
            Assert.Empty(_game.TakeErrors());
            return;
        }
        // Closing the popup resumes the purchase that started it: the gold now suffices, so its
        // confirmation question must appear without another press on the card.
        _game.Tap(_game.Find<NotEnoughCurrencyPanelView>().CloseButtons[0]);
        Assert.NotNull(_game.WaitFor<PremiumCurrencyPurchaseConfirmationPanelView>());
        Assert.True(button.IsInteractable.Value);
    }

    [Fact]
    public void The_plus_beside_gold_opens_the_shop_at_the_gold()
    {
        _game.Run(0.5);
        var gold = _game.FindAll<ResourcesHudView>().Single(view => view.CurrencyType == CurrencyType.Premium);
        _game.Tap(gold.PlusButton);
        var shop = _game.WaitFor<ShopPanelView>();
        _game.Run(0.5);
        // Anything above zero means that the list has left its start, where it would otherwise
        // open.
        Assert.True(shop.ShopSectionContainer.Offset > 0);
        var header = _game.FindAll<ShopSectionView>().Single(section => section.SectionName.Now() == "Gold");
        // A header that cannot be tapped still passes if its rectangle overlaps the visible part
        // of the list.
        Assert.True(
            _game.CanTap(header.Node)
                || header.Widget.ScreenRect.Overlaps(shop.ShopSectionContainer.Viewport.ScreenRect)
        );

        // With the shop open it scrolls there from wherever the list is.
        shop.ShopSectionContainer.Offset = 0;
        _game.Tap(
            _game.FindAll<ShopSectionScrollView>().Single(button => button.ShopSectionId.Value == "special").Button
        );
        _game.Run(0.6);
        // The section lies at the end of the list, so the scroll stops at the largest offset; the
        // two are compared to one decimal.
        Assert.Equal(shop.ShopSectionContainer.MaxOffset, shop.ShopSectionContainer.Offset, 1);
    }

    [Fact]
    public void Each_shop_button_of_the_bank_is_handed_to_the_one_opener_and_opens_the_shop()
    {
        var opener = _game.Get<OpenShopPanelController>();
        Assert.Same(opener, _game.Get<OpenShopPanelController>());
        // Looked up before the second button exists, while there is only one view of this type to
        // find.
        var hud = _game.Find<OpenShopPanelView>();
        // A second shop button on a screen of its own, at the top where nothing else is.
        OpenShopPanelView other = null!;
        _game.Scopes.Innermost.InstantiateTemplate(() =>
        {
            var button = OpenShopPanelView.Build();
            other = button.Get<OpenShopPanelView>();
            return Pieces.ScreenLayer(Layers.Hud, button.Pinned(Pin.Center)).Get<CanvasLayer>();
        });
        _game.Run(0.3);

        var shop = _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop];
        shop.SetIsUnlocked(false);
        // One change of the feature must switch both buttons, the one built later included.
        Assert.False(hud.Node.IsActive || other.Node.IsActive);
        shop.Unlock();
        Assert.True(hud.Node.IsActive && other.Node.IsActive);

        foreach (var button in new[] { hud.Button, other.Button })
        {
            // Closes the shop opened by the previous button, so the panel found after the tap is
            // this button's doing.
            _game.Get<IPanelManagementService>().CloseAllPanels();
            _game.Run(0.6);
            _game.Tap(button);
            _game.WaitFor<ShopPanelView>();
        }
    }

    private void OpenShop()
    {
        _game.Run(0.3);
        _game.Tap(_game.Find<OpenShopPanelView>().Button);
        _game.WaitFor<ShopPanelView>();
        _game.Run(0.5);
    }

    /// <summary>
    /// Single throws when no card or more than one has the id, so call it only while the shop holds
    /// the card.
    /// </summary>
    private AbstractShopOfferView Card(string packageId) =>
        _game.FindAll<AbstractShopOfferView>().Single(card => card.PackageId == packageId);

    /// <summary>
    /// Needs an open shop. The run afterwards lets the scroll finish, so the card is in place for a
    /// tap.
    /// </summary>
    private void Reveal(string packageId)
    {
        _game.Find<ShopPanelView>().ShopSectionContainer.Reveal(Card(packageId).Widget);
        _game.Run(1);
    }

    /// <summary>
    /// Pass false for expectsReward when the press leads to a question, a popup, a refusal or a
    /// payment still under way; otherwise the wait for the reward screen would fail.
    /// </summary>
    private void TapBuy(string packageId, bool expectsReward = true)
    {
        Reveal(packageId);
        _game.Tap(Card(packageId).PurchaseButtonView.PurchaseButton);
        _game.Run(0.3);
        if (expectsReward)
            _game.WaitFor<PurchaseFeedbackPanelView>();
    }

    /// <summary>
    /// Waits before looking, so a reward screen can settle. If none is shown it only lets time
    /// pass, so it may be called either way.
    /// </summary>
    private void CloseReward()
    {
        _game.Run(0.6);
        if (_game.Shows<PurchaseFeedbackPanelView>())
            _game.Tap(_game.Find<PurchaseFeedbackPanelView>().Continue);
        _game.Run(0.5);
    }
}
