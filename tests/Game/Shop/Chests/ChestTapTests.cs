/*
 * Drives chest purchases by taps from the shop's button to the opened reveal, and checks wallet,
 * collection and panels on the way. The steps are helpers that rely on their order: OpenShop,
 * TapBuy, BuyInQuestion, then OpenReveal, each needing the screen that the one before it leaves.
 * The helpers run the game between taps so that panels can open and scrolling can settle. Further
 * tests cover buttons that look greyed but still answer a tap, and a gift collected through its
 * bubble.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shop.Bubbles;
using CountingHouse.Game.Shop.Offers.Cards;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Shop.Chests;

/// <summary>Chests as a player buys them: by taps on the shop, the question, the reveal and a bubble.</summary>
public sealed class ChestTapTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    /// <summary>
    /// Runs before each test, as xUnit creates the class anew for each one. The shop's button and
    /// the bubbles need the feature unlocked.
    /// </summary>
    public ChestTapTests() => _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Shop].Unlock();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Counts cards received and not levels: the level is capped at 1 for the hiring card, and
    /// duplicates are added. A manager at level 3 with 2 duplicates counts as 3, one not yet hired
    /// and without duplicates as 0.
    /// </summary>
    private int Cards =>
        _game
            .Get<IManagerCollectionModel>()
            .Managers.Sum(manager => Math.Min(manager.Upgrade.Level.Value, 1) + manager.Upgrade.DuplicateAmount.Value);

    [Fact]
    public void A_key_opens_a_chest_from_the_shop_and_its_card_joins_the_collection()
    {
        // The only key, so a single purchase leaves 0 and the reveal cannot sell another.
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(1);
        var cards = Cards;
        OpenShop();
        TapBuy("chest_intern_key");
        BuyInQuestion();
        var reveal = OpenReveal();
        Assert.Equal((0, cards + 1), (_game.AmountOf(GameItemType.RegularManagerChestKey), Cards));

        // Another costs a key, and none is left: the reveal leads back to the chests.
        Assert.True(reveal.PurchaseButtonView.Node.IsActiveInHierarchy);
        // Both buttons are present: the buy button stays although it cannot be paid, and the other
        // one leads to the shop.
        Assert.True(reveal.PremiumCurrencySectionButton.Node.IsActiveInHierarchy);
        _game.Tap(reveal.PremiumCurrencySectionButton);
        _game.Run(1.5);
        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
        Assert.True(_game.Shows<ShopPanelView>());
    }

    [Fact]
    public void Gold_buys_a_chest_after_its_odds_and_the_reveal_buys_another_straight_away()
    {
        // Tops up to exactly 300. At 120 a chest that pays for two, 300 to 180 to 60, and leaves
        // too little for a third.
        _game.Item(GameItemType.PremiumCurrency).AddAmount(300 - _game.AmountOf(GameItemType.PremiumCurrency));
        var cards = Cards;
        OpenShop();
        TapBuy("chest_senior_premium");
        // Opening the question from the shop has taken nothing yet.
        Assert.Equal(300, _game.AmountOf(GameItemType.PremiumCurrency));
        BuyInQuestion();
        var reveal = OpenReveal();
        Assert.Equal(180, _game.AmountOf(GameItemType.PremiumCurrency));

        // Buys from the reveal itself. No question is answered in between, and OpenReveal below
        // checks that none is showing.
        _game.Tap(reveal.PurchaseButtonView.PurchaseButton);
        _game.Run(1.5);
        Assert.Equal((60, cards + 2), (_game.AmountOf(GameItemType.PremiumCurrency), Cards));
        reveal = OpenReveal();

        // Too little gold for a third: the reveal leads to the gold in the shop instead.
        Assert.True(reveal.PremiumCurrencySectionButton.Node.IsActiveInHierarchy);
        _game.Tap(reveal.PremiumCurrencySectionButton);
        _game.Run(1.5);
        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
        Assert.True(_game.Shows<ShopPanelView>());
        // Being led to the shop must not cost anything, so the 60 are still there.
        Assert.Equal(60, _game.AmountOf(GameItemType.PremiumCurrency));
    }

    [Fact]
    public void Without_a_key_each_briefcase_button_reads_as_unavailable_and_its_tap_explains_or_leads_on()
    {
        // Recording begins before the first tap, so the list holds the banners of the whole test.
        var said = _game.Get<IFeedbackBannerModel>().OnShowBanner.Record();
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(1);
        OpenShop();
        var card = _game.FindAll<AbstractShopOfferView>().Single(found => found.PackageId == "chest_intern_key");
        // The starting point for the later checks: with a key in hand the same button does not
        // look greyed.
        Assert.True(LooksAvailable(card.PurchaseButtonView));
        TapBuy("chest_intern_key");
        BuyInQuestion();
        var reveal = OpenReveal();
        // Read after the paid purchase, so that the taps without a key can be shown to add no
        // card.
        var cards = Cards;

        // The last key is spent: "Open another" greys, and a tap closes the reveal and says there is none.
        Assert.False(LooksAvailable(reveal.PurchaseButtonView));
        _game.Tap(reveal.PurchaseButtonView.PurchaseButton);
        _game.Run(1);
        Assert.False(_game.Shows<ManagerCardFeedbackPanelView>());
        // Compares the whole list, so the purchase itself must have shown no banner and this tap
        // exactly one.
        Assert.Equal([LocalizationService.NotEnoughCurrency(CurrencyType.RegularManagerChestKey)], said);
        // The shop's card was fetched while a key was there; it has to follow the wallet without
        // being built again.
        Assert.False(LooksAvailable(card.PurchaseButtonView));

        // The shop's button still asks, and the question's button says there are no keys.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        OpenShop();
        TapBuy("chest_intern_key");
        var question = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        _game.Run(0.6);
        Assert.False(LooksAvailable(question.PurchaseButtonView));
        _game.Tap(question.PurchaseButtonView.PurchaseButton);
        _game.Run(0.5);
        // Only the latest banner is compared, because the one from the reveal is already in the
        // list.
        Assert.Equal(LocalizationService.NotEnoughCurrency(CurrencyType.RegularManagerChestKey), said[^1]);
        Assert.Equal(cards, Cards);

        // A key that arrives while the question is open has to bring its button back at once,
        // without reopening the panel.
        _game.Item(GameItemType.RegularManagerChestKey).AddAmount(1);
        Assert.True(LooksAvailable(question.PurchaseButtonView));
    }

    // Greyed as a button that cannot act is, while it still can.
    private static bool LooksAvailable(ShopPurchaseButtonView button) =>
        button.PurchaseButton.IsInteractable.Value
        && !button.PurchaseButton.Node.FindAllInChildren<WidgetGroup>(includeInactive: true).Any(group => group.Greyed);

    [Fact]
    public void The_gift_bubble_leads_to_its_offer_which_a_tap_collects_and_then_it_is_gone()
    {
        // Read before the gift is taken, so the check below sees just its 5 gold.
        var gold = _game.AmountOf(GameItemType.PremiumCurrency);
        _game.Run(1);
        // The gift comes first, and the other bubbles below it.
        var bubbles = _game.FindAll<ShopPackageBubbleView>();
        var gift = bubbles[0];
        _game.Tap(gift.Button);
        var popup = _game.WaitFor<ShopPackagePopupPanelView>();
        _game.Run(0.6);
        _game.Tap(popup.PurchaseButtonView.PurchaseButton);
        _game.WaitFor<PurchaseFeedbackPanelView>();
        Assert.Equal(gold + 5, _game.AmountOf(GameItemType.PremiumCurrency));
        Assert.DoesNotContain(gift, _game.FindAll<ShopPackageBubbleView>());
        // Together with the line above this shows that the gift's bubble left and that the others
        // stayed.
        Assert.Equal(bubbles.Count - 1, _game.FindAll<ShopPackageBubbleView>().Count);
    }

    /// <summary>
    /// Needs the bank screen with its shop button in view. The run before the tap lets the screen
    /// settle, the one at the end lets the shop finish opening.
    /// </summary>
    private void OpenShop()
    {
        _game.Run(0.3);
        _game.Tap(_game.Find<OpenShopPanelView>().Button);
        _game.WaitFor<ShopPanelView>();
        _game.Run(0.5);
    }

    private void TapBuy(string packageId)
    {
        // Single fails if the shop shows no card of this offer, or more than one.
        var card = _game.FindAll<AbstractShopOfferView>().Single(found => found.PackageId == packageId);
        // The card may lie outside the visible part of the list. It is scrolled into view and
        // given a second to come to rest, as a tap on a moving or hidden button could miss.
        _game.Find<ShopPanelView>().ShopSectionContainer.Reveal(card.Widget);
        _game.Run(1);
        _game.Tap(card.PurchaseButtonView.PurchaseButton);
    }

    /// <summary>
    /// Answers the open question and returns without waiting for the result; callers go on with
    /// OpenReveal or wait by themselves.
    /// </summary>
    private void BuyInQuestion()
    {
        var question = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        _game.Run(0.6);
        _game.Tap(question.PurchaseButtonView.PurchaseButton);
    }

    /// <summary>
    /// Expects a purchase just made. It opens the briefcase with one tap, checks what is said
    /// before, during and after, and returns the panel so that the caller can use its buttons.
    /// </summary>
    private ManagerCardFeedbackPanelView OpenReveal()
    {
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        // The reveal takes the question's place, so the two must not be on screen together.
        Assert.False(_game.Shows<ManagerGachaPurchaseConfirmationPanelView>());
        _game.Run(0.5);
        // What the chest held is named only once its card is out.
        Assert.False(_game.ShowsText("You got"));
        Assert.True(_game.ShowsText("Click the briefcase to open it"));
        _game.Tap(reveal.AnimationButton);
        // Shortly after the tap the briefcase is still opening, and the text must not give the
        // content away; three seconds later it has to.
        _game.Run(0.1);
        Assert.False(_game.ShowsText("You got"));
        _game.Run(3);
        Assert.True(_game.ShowsText("You got"));
        // The briefcase stands open, a picture of its own.
        Assert.True(reveal.ChestIconOpen.Node.IsActiveInHierarchy);
        Assert.False(reveal.ChestIconClosed.Node.IsActiveInHierarchy);
        // Guards the two checks above, which would also pass if both icons held the same picture.
        Assert.NotEqual(reveal.ChestIconClosed.Sprite, reveal.ChestIconOpen.Sprite);
        return reveal;
    }
}
