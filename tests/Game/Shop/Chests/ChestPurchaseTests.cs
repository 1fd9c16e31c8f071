/*
 * Follows a purchase from the confirmation model through the question panel to the wallet, the
 * collection and the reveal panel. The tests skip the shop: they hand an offer to
 * TryConfirmPurchase, then tap the panels that open. Wallets are first brought to an exact amount,
 * so the balance afterwards tells how often a price was taken. Others look at the odds tooltip, at
 * the separate question for gold offers, and at rewards processed without a purchase, where
 * several reveals queue up behind one another.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.Texts;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shop.Chests;

/// <summary>A chest is asked for, paid once, revealed, and its cards land in the collection.</summary>
public sealed class ChestPurchaseTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// An id that the catalogue lacks throws with that id as its message, so a renamed offer fails
    /// here and not later as a missing panel.
    /// </summary>
    private IShopPackageModel Offer(string id) =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(id, out var offer)
            ? offer
            : throw new InvalidOperationException(id);

    private double Gold => _game.AmountOf(GameItemType.PremiumCurrency);

    // A manager's first card hires them; each later one is a duplicate.
    private int Cards =>
        _game
            .Get<IManagerCollectionModel>()
            .Managers.Sum(manager => Math.Min(manager.Upgrade.Level.Value, 1) + manager.Upgrade.DuplicateAmount.Value);

    /// <summary>
    /// One row is paid in gold and one in keys. Gold is the harder case, since a gold offer could
    /// also raise the general gold question.
    /// </summary>
    [Theory]
    [InlineData("chest_senior_premium", GameItemType.PremiumCurrency, 120)]
    [InlineData("chest_intern_key", GameItemType.RegularManagerChestKey, 1)]
    public void A_chest_asks_first_then_its_own_button_pays_once_and_the_reveal_replaces_the_question(
        string id,
        GameItemType currency,
        double price
    )
    {
        var wallet = _game.Item(currency);
        // Adds just the gap to twice the price: at a price of 120 and 50 in the wallet it adds
        // 190, which makes 240 and pays for exactly two chests.
        wallet.AddAmount(price * 2 - wallet.Amount.Value);
        // Paid in gold, the chest's own question still comes before the gold one.
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer(id)));
        var confirm = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        Assert.False(_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        // Asking must cost nothing, so the full double price is still there.
        Assert.Equal(price * 2, _game.AmountOf(currency));

        // Read right before the tap, so the difference later is what this one purchase granted.
        var cards = Cards;
        _game.Tap(confirm.PurchaseButtonView.PurchaseButton);
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        Assert.False(_game.Shows<ManagerGachaPurchaseConfirmationPanelView>());
        // One payment takes 240 down to 120; a second one by mistake would leave 0.
        Assert.Equal(price, _game.AmountOf(currency));
        // The card is already in the collection although nobody has opened the chest on screen
        // yet.
        Assert.Equal(cards + 1, Cards);

        // The same chest for the same currency is offered again, and it is still affordable.
        Assert.True(_game.Shows<ManagerCardFeedbackPanelView>());
        // One price is left in the wallet, so the reveal offers to buy again and hides the button
        // that leads to the shop's currency section.
        Assert.True(reveal.PurchaseButtonView.Node.IsActiveInHierarchy);
        Assert.False(reveal.PremiumCurrencySectionButton.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void A_briefcase_bought_again_and_collected_unopened_is_paid_once_and_closes_without_a_word()
    {
        var keys = _game.Item(GameItemType.RegularManagerChestKey);
        // Exactly two keys: one for the first briefcase and one for the one bought from the
        // reveal.
        keys.AddAmount(2 - keys.Amount.Value);
        var banners = new List<string>();
        // Both subscriptions are made before the purchase, so that no banner and no reveal goes
        // uncounted.
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);
        var revealed = 0;
        _game.Get<IManagerCardFeedbackModel>().OnRevealed.Subscribe(_ => revealed++);
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer("chest_intern_key")));
        _game.Tap(_game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>().PurchaseButtonView.PurchaseButton);
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        _game.Tap(reveal.AnimationButton);
        _game.Run(0.05);
        // The second tap hurries the opening; the run after it gives the card time to turn, which
        // raises the count to one.
        _game.Tap(reveal.AnimationButton);
        _game.Run(1);
        Assert.Equal(1, revealed);

        // Taken after the first briefcase was paid, so the sum below counts the second one's card
        // alone.
        var cards = Cards;
        _game.Tap(reveal.PurchaseButtonView.PurchaseButton);
        _game.Run(1);
        // Looked up again because the purchase brings up a reveal anew, and the earlier reference
        // need not be the view now on screen.
        reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        // The background is tapped without a tap on the briefcase before it, so this one is
        // collected unopened.
        _game.Tap(reveal.BackgroundButton);
        _game.Run(1);

        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
        // Both keys are spent and one more card is in, yet the reveal count stays at 1, because
        // the second briefcase was never opened.
        Assert.Equal((0, cards + 1, 1), (keys.Amount.Value, Cards, revealed));
        // Closing does only that: the cards were granted already, and nothing else is said.
        Assert.Empty(banners);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void The_question_and_the_reveal_show_the_configured_briefcases_rarity_colours_and_their_own_price()
    {
        var gold = _game.Item(GameItemType.PremiumCurrency);
        // Exactly the price of one chest, 120, so that the price of another can be checked in its
        // unaffordable colour at the end.
        gold.AddAmount(120 - gold.Amount.Value);
        var (looks, managers) = (_game.Get<IManagerGachaConfig>(), _game.Get<IManagerConfig>());
        var offer = Offer("chest_senior_premium");
        // The expected text comes from the price provider, so the test holds whatever the price
        // format is and checks that both panels use it.
        var price = _game.Get<IShopPackagePriceProvider>().GetPurchasePrice(offer.Purchasing);

        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(offer));
        var confirm = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        Assert.Same(looks.GetGachaIcon(ManagerGachaType.Senior), confirm.ChestImage.Now());
        // Compared with the colour markup included, so a rarity with the right name in the wrong
        // colour fails too.
        Assert.All(
            _game.Get<IManagerGachaData>().GetPossibleRarities(ManagerGachaType.Senior),
            rarity =>
                Assert.Contains(
                    managers.GetRarityName(rarity).Colorize(managers.GetRaritySetting(rarity).TextColor),
                    confirm.RaritiesText.Text
                )
        );
        Assert.Equal(price, confirm.PriceText.Text);

        _game.Tap(confirm.PurchaseButtonView.PurchaseButton);
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        // Open and closed are separate pictures, and both must belong to the senior briefcase that
        // was bought.
        Assert.Same(looks.GetGachaIconOpen(ManagerGachaType.Senior), reveal.ChestIconOpen.Sprite);
        Assert.Same(looks.GetGachaIconClosed(ManagerGachaType.Senior), reveal.ChestIconClosed.Sprite);
        // All the gold went on the first, so the second is priced in the colour of what cannot be paid.
        Assert.Equal((price, looks.GetCurrencyColor(false)), (reveal.Price.Text, reveal.PriceColor.Now()));
    }

    [Fact]
    public void The_rarity_odds_show_on_info_and_hide_on_the_next_press_or_after_their_time()
    {
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer("chest_senior_premium")));
        var confirm = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        Assert.Contains("Rare", confirm.RaritiesText.PlainText);
        // The comma shows that Epic is followed by a further rarity in the list.
        Assert.Contains("Epic, ", confirm.RaritiesText.PlainText);
        // The tooltip is hidden by its alpha and not by switching it off, so its rows already
        // count as active before info is pressed. There must be one for each rarity that the chest
        // can give, with spare rows inactive.
        var rows = confirm.TooltipContainer.FindAllInChildren<ManagerRarityTooltipView>();
        Assert.Equal(
            _game.Get<IManagerGachaData>().GetPossibleRarities(ManagerGachaType.Senior).Count(),
            rows.Count(row => row.Node.IsActiveInHierarchy)
        );

        // The group that fades sits on the container's parent, so its alpha is what tells whether
        // the odds can be seen.
        var tooltip = confirm.TooltipContainer.Parent!.Get<WidgetGroup>();
        _game.Tap(confirm.InfoButton);
        _game.Run(0.5);
        Assert.Equal(1, tooltip.Alpha, 2);
        // The press lands on plain text and not on the info button, and it still has to hide the
        // odds.
        _game.Tap(confirm.RaritiesText.Widget.ScreenRect.Center);
        _game.Run(0.5);
        Assert.Equal(0, tooltip.Alpha, 2);

        _game.Tap(confirm.InfoButton);
        // Checked at 2 seconds and again at 3.5 after the press: the tooltip must outlast the
        // first and be gone by the second.
        _game.Run(2);
        Assert.Equal(1, tooltip.Alpha, 2);
        _game.Run(1.5);
        Assert.Equal(0, tooltip.Alpha, 2);
    }

    [Fact]
    public void The_gold_question_buys_once_and_closes()
    {
        // Starts from exactly 200 gold. The offer costs 25 and gives 5 tickets, so a single
        // purchase ends at 175.
        _game.Item(GameItemType.PremiumCurrency).AddAmount(200 - Gold);
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer("ad_tickets_small")));
        var confirm = _game.WaitFor<PremiumCurrencyPurchaseConfirmationPanelView>();
        // Read while the question is open and unpaid, since the count of tickets at the start is
        // not fixed here.
        var tickets = _game.AmountOf(GameItemType.AdTickets);

        _game.Tap(confirm.PurchaseButtonView.PurchaseButton);
        _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(1);
        Assert.False(_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        Assert.Equal((175, tickets + 5), (Gold, _game.AmountOf(GameItemType.AdTickets)));
    }

    [Fact]
    public void Cash_and_real_money_are_never_asked_by_the_gold_question()
    {
        // Built directly, as its answer depends only on the offer passed in.
        var gold = new PremiumCurrencyPurchaseConfirmationPanelModel();
        Assert.False(gold.ShouldShowConfirmationPanel(Offer("premium_pack_small")));
        Assert.False(gold.ShouldShowConfirmationPanel(Offer("chest_intern_key")));
        // The one offer here that is paid in gold. Without it, a model that refused everything
        // would pass.
        Assert.True(gold.ShouldShowConfirmationPanel(Offer("instant_cash_day")));
        // Money has a question of its own, never the gold one.
        _game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(Offer("premium_pack_small"));
        _game.Run(0.5);
        Assert.False(_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
    }

    [Fact]
    public void A_reveal_closed_by_anyone_lets_the_next_reward_show_and_completes_once()
    {
        var completions = 0;
        _game.Get<IRewardFeedbackModel>().OnFeedbackCompleted.Subscribe(_ => completions++);
        var rewards = _game.Get<IGameItemProcessingLocator>();
        // Both chests are handed over before any reveal is waited for, so the second has to queue
        // behind the first.
        Chest(rewards, ManagerGachaType.Intern);
        Chest(rewards, ManagerGachaType.Senior);
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        // Single also checks that exactly one card view is active, as the intern chest holds one
        // card.
        var card = reveal.ItemContainer.FindAllInChildren<ManagerCardFeedbackItemView>().Single(c => c.Node.IsActive);

        // The first tap opens the chest, the second hurries the burst; the cards turn once it has played.
        Assert.True(reveal.ChestAnimation.IsPlaying);
        _game.Tap(reveal.AnimationButton);
        _game.Run(0.05);
        // The waiting animation has stopped after the first tap, but the card must not turn yet:
        // that begins after the burst.
        Assert.False(reveal.ChestAnimation.IsPlaying);
        Assert.False(card.RevealAnimation.IsPlaying);
        _game.Tap(reveal.AnimationButton);
        _game.Run(0.1);
        // Either sign will do: the turn may still be running, or the card may already have begun
        // to fade in.
        Assert.True(card.RevealAnimation.IsPlaying || card.Node.Get<WidgetGroup>() is { Alpha: > 0 });

        // Closed by the panel service, not by a button: the queue goes on to the second chest.
        _game.Get<IPanelManagementService>().ClosePanel<ManagerCardFeedbackPanelView>();
        _game.Run(1);
        Assert.True(_game.Shows<ManagerCardFeedbackPanelView>());
        // Completion belongs to the whole queue, so closing the first of two reveals must not
        // report it.
        Assert.Equal(0, completions);

        // The view is found afresh, because the reveal on screen is now the senior chest's.
        _game.Tap(_game.Find<ManagerCardFeedbackPanelView>().BackgroundButton);
        _game.Run(1);
        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Lines_without_a_chest_look_for_a_cash_chest_which_is_not_sold_so_there_is_no_buy_button()
    {
        // Cards are given directly as two reward lines, so there is no chest type from which a
        // further purchase could be offered.
        _game
            .Get<IGameItemProcessingLocator>()
            .Process(
                new(
                    RewardFeedbackType.SingleScreenAggregated,
                    new RewardItem(GameItemType.ManagerCard, 22, 1),
                    new RewardItem(GameItemType.ManagerCard, 4, 2)
                )
            );
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        Assert.False(reveal.PurchaseButtonView.Node.IsActiveInHierarchy);
        // With no briefcase to open first, the text names the reward straight away.
        Assert.Equal("You got", reveal.Description.PlainText);
        _game.Tap(reveal.BackgroundButton);
        _game.Run(1);
        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
    }

    /// <summary>
    /// Grants a chest as a reward, with no question and no payment. The chest type travels as a
    /// number in the reward item, and the last value is the amount of one.
    /// </summary>
    private static void Chest(IGameItemProcessingLocator rewards, ManagerGachaType type) =>
        rewards.Process(
            new(RewardFeedbackType.SingleScreenAggregated, new RewardItem(GameItemType.ManagerChest, (int)type, 1))
        );
}
