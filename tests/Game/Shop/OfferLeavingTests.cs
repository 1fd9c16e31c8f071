/*
 * Brings a running game to the point where the player is asked about a one-minute gold offer, or
 * is one step from it, then makes that offer unavailable and checks what is shown and paid. The
 * constructor puts a fresh offer into the feed before a test case starts, and TakeAway ends it by
 * time, by withdrawal or by its single purchase. The tests press panel buttons through the harness
 * and compare open panels, gold held and recorded purchases. Clock, feed, gold and history belong
 * to one harness, so the order of setting gold, opening a panel and taking the offer away decides
 * the outcome.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Shop.Confirmation;
using CountingHouse.Game.Shop.NotEnough;
using CountingHouse.Game.Shop.Popup;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.Store;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Game.Shop;

/// <summary>
/// An offer that goes while the player is being asked about it is never paid for. Only one that the feed withdrew
/// takes its question with it; one that ran out or was bought out is still asked about, and its press is answered as
/// the purchase answers it.
/// </summary>
public sealed class OfferLeavingTests : IDisposable
{
    public const string Id = "gold_tickets_timed";
    /// <summary>
    /// Goes into the offer's JSON and into the expected balances, so the two stay in step: 100 gold
    /// less one purchase leaves 75.
    /// </summary>
    private const int Cost = 25;
    private readonly GameHarness _game = GameHarness.Start();

    public OfferLeavingTests()
    {
        _game.RunUntil(() => _game.Get<IIapStoreService>().State.Value == EnginePurchasingSdkState.Ready, 15);
        // The end time counts from the game's own clock, which the tests move on by running the
        // harness. One minute here is what makes a run of 61 seconds enough to end the offer.
        var content = JObject.Parse(TimedGoldOffer(_game.Clock.UtcNow.AddMinutes(1)));
        var record = new RemoteShopFallbackStorage.ConfigurationDto(Id, 1, content);
        // A record the factory cannot turn into an offer throws with the id, so broken JSON fails
        // in set-up and not later as a missing offer.
        Feed.AddOrReplace(
            _game.Get<IShopPackageBackendDtoFactory>().Create(record).TryGetValue(out var dto) ? dto : throw new(Id)
        );
        _game.Step();
        Assert.True(Offer.Availability.IsPurchasable.Value);
    }

    /// <summary>Tickets for gold, on sale until the given time and once only.</summary>
    public static string TimedGoldOffer(DateTime endAt) =>
        $$"""
            {
              "OfferName": "{{Id}}",
              "ProductType": "Consumable",
              "Items": [{ "Id": 30, "Amount": 5 }],
              "Placement": { "Sections": [{ "SectionType": "special", "Priority": 50 }] },
              "Purchasing": { "PurchaseType": "InGameCurrency", "CurrencyType": 1, "CurrencyAmount": {{Cost}} },
              "Appearance": {
                "OfferDisplayType": "SingleItem",
                "OfferName": { "providerType": "embedded", "translationsList": { "en": "Tickets for a while" } }
              },
              "Conditions": {
                "globalTime": { "EndAt": "{{endAt:O}}" },
                "MaxAmountOfPurchases": 1
              }
            }
            """;

    public enum Way
    {
        TimeRunsOut,
        FeedDropsIt,
        BoughtOut,
    }

    public enum Answer
    {
        Yes,
        No,
        Back,
    }

    private IRemoteShopBackendRepository Feed => _game.Get<IRemoteShopBackendRepository>();

    /// <summary>
    /// Looks the offer up again at each use and throws when it is not found. Tests keep the model
    /// in a local before taking the offer away, and go on using that same object afterwards.
    /// </summary>
    private IShopPackageModel Offer =>
        _game.Get<IRemoteShopPackageCollectionModel>().TryGet(Id, out var offer) ? offer : throw new(Id);

    private IDebugCurrencyModel Gold => _game.Currency(CurrencyType.Premium);

    private int Paid => _game.Get<IRemoteShopPurchaseHistoryModel>().GetAllByPackageId(Id).Length;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Pairs three ways of going with three answers, which makes nine cases.
    /// </summary>
    public static TheoryData<Way, Answer> WaysAndAnswers() =>
        [.. Enum.GetValues<Way>().SelectMany(way => Enum.GetValues<Answer>().Select(answer => (way, answer)))];

    /// <summary>
    /// Pairs the three ways with two moments, six cases in all. False takes the offer away while
    /// the popup is open, true once it has closed.
    /// </summary>
    public static TheoryData<Way, bool> WaysAndMoments() =>
        [.. Enum.GetValues<Way>().SelectMany(way => new[] { (way, false), (way, true) })];

    [Theory]
    [MemberData(nameof(WaysAndAnswers))]
    public void A_question_about_an_offer_that_goes_stays_unless_the_feed_withdrew_it_and_pays_nothing(
        Way way,
        Answer answer
    )
    {
        // 100 covers the price of 25, so what opens is the confirmation and not the popup about
        // missing gold.
        Gold.SetAmount(100);
        var offer = Offer;
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(offer));
        var question = _game.WaitFor<PremiumCurrencyPurchaseConfirmationPanelView>();

        TakeAway(way, offer);
        // Being bought out is itself a purchase made by TakeAway: 100 - 25 = 75 gold and one
        // record. The other two ways leave 100 and none, and the answer that follows must not
        // change either pair.
        var expected = way == Way.BoughtOut ? (100.0 - Cost, 1) : (100.0, 0);
        _game.Run(0.5);
        // Checked before any press, so a panel that is gone here was closed by the withdrawal and
        // not by the player's answer.
        Assert.Equal(way != Way.FeedDropsIt, _game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        Reply(question, answer);

        Assert.Empty(_game.TakeErrors());
        Assert.False(_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        // A yes to an offer that can no longer be bought gets the purchase button's own answer for gold.
        Assert.Equal(way != Way.FeedDropsIt && answer == Answer.Yes, _game.Shows<NotEnoughCurrencyPanelView>());
        Assert.Equal(expected, (Gold.Amount.Value, Paid));
    }

    [Theory]
    [MemberData(nameof(WaysAndMoments))]
    public void The_purchase_the_not_enough_popup_hands_back_is_asked_about_unless_the_feed_withdrew_it(
        Way way,
        bool inTheFrameBetween
    )
    {
        // 10 is short of the price of 25, which gives the popup its reason to open.
        Gold.SetAmount(10);
        var offer = Offer;
        _game.Get<INotEnoughCurrencyPanelModel>().ShowNotEnoughCurrencyFeedback(offer);
        var popup = _game.WaitFor<NotEnoughCurrencyPanelView>();
        _game.Run(0.5);
        // Raised while the popup is open, so the purchase handed back on closing can be afforded
        // and lack of gold cannot be why no question appears.
        Gold.SetAmount(100);
        if (!inTheFrameBetween)
            TakeAway(way, offer);
        _game.Tap(popup.CloseButtons[0]);
        if (inTheFrameBetween)
        {
            // Stops as soon as the popup is no longer shown, so the offer goes in the gap before
            // the handed-back purchase has had its further second to run.
            _game.RunUntil(() => !_game.Shows<NotEnoughCurrencyPanelView>(), 5);
            TakeAway(way, offer);
        }
        _game.Run(1);

        Assert.Empty(_game.TakeErrors());
        Assert.False(_game.Shows<NotEnoughCurrencyPanelView>());
        Assert.Equal(way != Way.FeedDropsIt, _game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>());
        Assert.Equal(way == Way.BoughtOut ? (100.0 - Cost, 1) : (100.0, 0), (Gold.Amount.Value, Paid));
    }

    [Fact]
    public void The_offer_popup_and_the_briefcase_question_close_when_the_feed_drops_their_offer()
    {
        Gold.SetAmount(1000);
        var offer = Offer;
        var popups = _game.Get<IShopPackagePopupPanelModel>();
        popups.OpenPopupPanel(offer);
        var popup = _game.WaitFor<ShopPackagePopupPanelView>();
        _game.Run(0.5);
        TakeAway(Way.FeedDropsIt, offer);
        TapIfShown(popup.PurchaseButtonView.PurchaseButton);
        Assert.False(_game.Shows<ShopPackagePopupPanelView>());
        // Asked for again, as by a bubble still on its way out, it stays shut.
        popups.OpenPopupPanel(offer);
        _game.Run(0.5);
        Assert.False(_game.Shows<ShopPackagePopupPanelView>());

        const string briefcase = "chest_intern_premium";
        // The model is held on to because it is asked about once more after its record has left
        // the feed.
        var chest = _game.Get<IRemoteShopPackageCollectionModel>().TryGet(briefcase, out var found) ? found : null;
        var confirmation = _game.Get<IPurchaseConfirmationModel>();
        Assert.True(confirmation.TryConfirmPurchase(chest!));
        var question = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        _game.Run(0.5);
        Feed.Remove(briefcase);
        _game.Step();
        TapIfShown(question.PurchaseButtonView.PurchaseButton);
        Assert.False(_game.Shows<ManagerGachaPurchaseConfirmationPanelView>());
        confirmation.TryConfirmPurchase(chest!);
        _game.Run(0.5);
        Assert.False(_game.Shows<ManagerGachaPurchaseConfirmationPanelView>());

        Assert.Empty(_game.TakeErrors());
        Assert.Equal(1000.0, Gold.Amount.Value);
        Assert.Empty(_game.Get<IRemoteShopPurchaseHistoryModel>().All);
    }

    [Fact]
    public void A_briefcase_that_ran_out_is_still_asked_about_and_its_press_is_answered_without_paying()
    {
        const string briefcase = "chest_intern_timed";
        // Reuses the timed offer with another id and item, and keeps its price of 25. The item
        // text must match the template to the space, since Replace leaves the string unchanged
        // when it finds nothing.
        var content = JObject.Parse(
            TimedGoldOffer(_game.Clock.UtcNow.AddMinutes(1))
                .Replace(Id, briefcase)
                .Replace("\"Id\": 30, \"Amount\": 5", "\"Id\": 101, \"Amount\": 1")
        );
        Feed.AddOrReplace(
            _game
                .Get<IShopPackageBackendDtoFactory>()
                .Create(new RemoteShopFallbackStorage.ConfigurationDto(briefcase, 1, content))
                .TryGetValue(out var dto)
                ? dto
                : throw new(briefcase)
        );
        _game.Step();
        var chest = _game.Get<IRemoteShopPackageCollectionModel>().TryGet(briefcase, out var found) ? found : null;
        Gold.SetAmount(1000);
        _game.Run(61);
        Assert.False(chest!.Availability.IsPurchasable.Value);

        // The request is accepted although the line above has just shown that the offer cannot be
        // bought.
        Assert.True(_game.Get<IPurchaseConfirmationModel>().TryConfirmPurchase(chest));
        var question = _game.WaitFor<ManagerGachaPurchaseConfirmationPanelView>();
        _game.Run(0.5);
        _game.Tap(question.PurchaseButtonView.PurchaseButton);
        _game.Run(1);

        Assert.Empty(_game.TakeErrors());
        // 1000 gold is well above the price of 25, so this panel is the answer to an offer that
        // has ended, not to a short balance.
        Assert.True(_game.Shows<NotEnoughCurrencyPanelView>());
        Assert.Equal(1000.0, Gold.Amount.Value);
        Assert.Empty(_game.Get<IRemoteShopPurchaseHistoryModel>().GetAllByPackageId(briefcase));
    }

    // The player answers what is still there to answer.
    private void TapIfShown(ReactiveButton button)
    {
        _game.Run(0.5);
        if (_game.CanTap(button.Node))
            _game.Tap(button);
        _game.Run(1);
    }

    /// <summary>
    /// Ends the offer and returns once the game has run on. BoughtOut needs enough gold for the
    /// price beforehand, because it makes a real purchase.
    /// </summary>
    private void TakeAway(Way way, IShopPackageModel offer)
    {
        switch (way)
        {
            case Way.TimeRunsOut:
                _game.Run(61);
                break;
            case Way.FeedDropsIt:
                Feed.Remove(Id);
                _game.Step();
                break;
            case Way.BoughtOut:
                // Buys through the model, going round any open question, then dismisses the
                // feedback panel if it can be tapped so that it does not cover what the test
                // presses next.
                offer.Purchase();
                _game.Run(0.6);
                // Under a question that has opened over it, the feedback waits.
                if (
                    _game.Shows<PurchaseFeedbackPanelView>()
                    && _game.CanTap(_game.Find<PurchaseFeedbackPanelView>().Continue.Node)
                )
                    _game.Tap(_game.Find<PurchaseFeedbackPanelView>().Continue);
                _game.Run(0.5);
                break;
        }
        // An offer that expired or sold out must no longer be purchasable. For a withdrawn one the
        // condition is false whatever its model says, so that state is left unchecked.
        Assert.False(offer.Availability.IsPurchasable.Value && way != Way.FeedDropsIt);
    }

    /// <summary>
    /// Returns without a press when the question has already closed, so after a withdrawal the
    /// three answers come to the same case.
    /// </summary>
    private void Reply(PremiumCurrencyPurchaseConfirmationPanelView question, Answer answer)
    {
        _game.Run(0.5);
        if (!_game.Shows<PremiumCurrencyPurchaseConfirmationPanelView>())
            return;
        switch (answer)
        {
            case Answer.Yes:
                _game.Tap(question.PurchaseButtonView.PurchaseButton);
                break;
            case Answer.No:
                _game.Tap(question.CloseButtons[0]);
                break;
            case Answer.Back:
                _game.PressKey(Key.Escape);
                break;
        }
        _game.Run(1);
    }
}
