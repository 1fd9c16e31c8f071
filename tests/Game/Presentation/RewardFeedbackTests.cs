/*
 * Tests how granted rewards are shown: as flying icons, as single panels that queue up, or
 * together on one screen. Give sends a reward through the item processing, which grants the items
 * and hands them to the feedback queue, and Dismiss clicks away the panel on screen and names its
 * icon. The constructor records each flight and each completion of the queue, and the tests
 * compare these records with what has been closed so far. One test puts PanelSpy in place of two
 * feedback models to see exactly which lines each receives.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Presentation.Feedback;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Services.RemoteShop.Catalogue;
using static CountingHouse.Game.Economy.Items.GameItemType;
using static CountingHouse.Game.Economy.Rewards.RewardFeedbackType;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class RewardFeedbackTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    /// <summary>
    /// Icon name and amount of each flight, in the order in which they were sent.
    /// </summary>
    private readonly List<(string Icon, int Count)> _flights = [];
    /// <summary>
    /// Rises when the queue has run empty, not once for each reward.
    /// </summary>
    private int _completions;

    /// <summary>
    /// Listens to the game as it was first started. The tests that restart or reload it do not read
    /// these records afterwards.
    /// </summary>
    public RewardFeedbackTests()
    {
        _game.Get<IRewardFeedbackModel>().OnFeedbackCompleted.Subscribe(_ => _completions++);
        _game
            .Get<IFloatersParticlesTriggerBus>()
            .OnPlayParticle.Subscribe(flight => _flights.Add((flight.Sprite.Name, flight.Amount)));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Lines_are_summed_and_fly_at_once_in_order_of_weight()
    {
        // A silent reward is granted without a flight and without a completion.
        Give(Silent, Line(Cash, 1));
        Assert.Equal((0, 0), (_flights.Count, _completions));

        // Gold comes in two lines, 2 and 5.9, and flies once as 7.9. Cash of 1e12 is held to 20
        // icons. The flights follow weight, not the order given here: cash, light bulbs, gold.
        Give(
            CurrencyParticles,
            Line(PremiumCurrency, 2),
            Line(LightBulbs, 0.4),
            Line(Cash, 1e12),
            Line(PremiumCurrency, 5.9)
        );

        // An icon for each whole unit, cut toward zero: 7.9 is seven, 0.4 still one.
        Assert.Equal([("cash", 20), ("light-bulb", 1), ("gold", 7)], _flights);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void Panels_come_one_at_a_time_and_a_lighter_reward_overtakes_only_those_that_wait()
    {
        // Gold is lighter than the end of ads, so it comes up first although it was given second.
        Give(FullscreenQueued, Line(NoAds, 1), Line(PremiumCurrency, 5));
        // Cash is lighter than gold but finds it on screen already and has to wait; it does
        // overtake the end of ads, which is still in the queue.
        Give(FullscreenQueued, Line(Cash, 10));
        Give(CurrencyParticles, Line(LightBulbs, 3));

        Assert.Equal("gold", Dismiss());
        // Even icons that need no panel wait in the same queue, so the light bulbs have not flown
        // while gold was showing.
        Assert.Empty(_flights);
        Assert.Equal("cash", Dismiss());
        Assert.Equal("no-ads", Dismiss());
        Assert.Single(_flights);
        // The last panel is gone, but the completion comes with the next step.
        Assert.Equal(0, _completions);
        _game.Step();
        Assert.Equal(1, _completions);

        // Completing a panel when none is shown must not complete the queue a second time.
        _game.Get<IDefaultVisualFeedbackItemModel>().Complete();
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void The_single_reward_panel_reads_its_own_fixed_words_and_shows_no_amount()
    {
        Give(FullscreenQueued, Line(Cash, 1234));
        var panel = _game.WaitFor<DefaultFeedbackPanelView>();
        _game.Run(0.5);

        Assert.All(
            ["#Success!#", "#Tap to Continue#", "#You Received:#"],
            words => Assert.True(_game.ShowsText(words))
        );
        // The amount of 1234 was chosen to be easy to recognise among the labels once it is
        // formatted.
        Assert.DoesNotContain(panel.Node.FindAllInChildren<Label>(), label => label.PlainText.Contains("1,234"));
        Assert.Equal("cash", Dismiss());
    }

    [Fact]
    public void The_queue_goes_on_however_a_panel_is_closed()
    {
        Give(FullscreenQueued, Line(Cash, 1), Line(PremiumCurrency, 1), Line(NoAds, 1));
        // Three ways of closing, one for each panel: by the panel service here, by the back key
        // below, and by a tap in Dismiss. The end of ads is the heaviest line, so finding it last
        // shows that the first two panels really went.
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(0.5);
        _game.PressKey(Key.Escape);
        _game.Run(0.5);

        Assert.Equal("no-ads", Dismiss());
    }

    [Fact]
    public void A_reward_that_cannot_be_shown_is_logged_and_stops_neither_its_source_nor_the_queue()
    {
        // The end of ads has no flying icon, so its line is logged as an error, yet it is granted,
        // and the cash beside it still flies.
        Give(CurrencyParticles, Line(NoAds, 1), Line(Cash, 4));
        _game.ExpectError("Could not show a reward");
        Assert.Equal((1, 1), (_game.AmountOf(NoAds), _completions));

        // A feedback type without a handler is logged and adds no completion: the total of 2 below
        // comes from the rewards before and after it.
        Give((RewardFeedbackType)9, Line(Cash, 1));
        _game.ExpectError("Cannot handle FeedbackType 9");

        Give(CurrencyParticles, Line(Cash, 2));
        Assert.Equal([("cash", 4), ("cash", 2)], _flights);
        Assert.Equal(2, _completions);
    }

    [Fact]
    public void A_reward_on_one_screen_is_granted_at_once_and_holds_the_queue_until_its_screen_closes()
    {
        // The first card of a manager is spent on hiring them.
        Give(Silent, new RewardItem(ManagerCard, 1, 1));
        // Taken after the hiring, so that the three cards given next all show in the count.
        var (gold, cards) = (_game.AmountOf(PremiumCurrency), _game.AmountOf(ManagerCard, 1));

        // Gold goes to the purchase screen and the cards, given alone, to the card screen. Both
        // are granted before either screen is closed.
        Give(SingleScreenAggregated, new RewardItem(PremiumCurrency, 0, 3));
        Give(SingleScreenAggregated, new RewardItem(ManagerCard, 1, 3));
        Assert.Equal(
            (gold + 3, cards + 3, 0),
            (_game.AmountOf(PremiumCurrency), _game.AmountOf(ManagerCard, 1), _completions)
        );

        var tiles = _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.5);
        _game.Tap(tiles.Continue);
        var reveal = _game.WaitFor<ManagerCardFeedbackPanelView>();
        // The second screen is still open, so closing the first has not completed the queue.
        Assert.Equal(0, _completions);
        _game.Run(0.5);
        _game.Tap(reveal.BackgroundButton);
        _game.RunUntil(() => !reveal.Node.IsActive);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void The_success_screen_counts_every_line_in_one_form_in_white_outlined_figures_that_read_at_a_glance()
    {
        Give(Silent, new RewardItem(ManagerCard, 1, 1));
        Give(
            SingleScreenAggregated,
            Line(LightBulbs, 5),
            Line(AdTickets, 1),
            new RewardItem(ManagerCard, 1, 1),
            Line(PremiumCurrency, 2500)
        );
        var panel = _game.WaitFor<PurchaseFeedbackPanelView>();
        _game.Run(0.5);

        // Hidden and empty labels are left out, so what remains is one figure for each line, in
        // the order given.
        var amounts = panel
            .ItemContainer.FindAllInChildren<Label>()
            .Where(label => label.Node.IsActiveInHierarchy && label.PlainText.Length > 0)
            .ToList();
        // Only a ticket or the end of ads counts as times; what is kept counts as an amount.
        Assert.Equal(["5", "x1", "1", "2,500"], amounts.Select(label => label.PlainText));
        Assert.All(
            amounts,
            label =>
            {
                Assert.Equal(Color.White, label.Color);
                Assert.True(label.OutlineWidth > 0, $"\"{label.PlainText}\" has no outline");
                // The fitted size is the one after shrinking to the space, so a long figure such
                // as "2,500" is held to the limit as well.
                Assert.True(label.FittedFontSize >= 24, $"\"{label.PlainText}\" is {label.FittedFontSize} high");
            }
        );
    }

    [Fact]
    public void Cards_stay_apart_and_get_their_own_screen_only_when_nothing_else_is_given()
    {
        // One spy for each model, so the lines show which of the two screens a reward was sent to.
        PanelSpy cards = new(),
            mixed = new();
        // Has to be set before Restart, which builds the scopes anew. The real models are unbound
        // first so that the spies take their place in the bank's scope.
        _game.AdjustScope = scope =>
        {
            if (!scope.Name.StartsWith("Level"))
                return;
            scope.Unbind<IManagerCardFeedbackModel>();
            scope.Unbind<ISingleScreenFeedbackModel>();
            scope.BindInstance<IManagerCardFeedbackModel>(cards);
            scope.BindInstance<ISingleScreenFeedbackModel>(mixed);
        };
        _game.Restart();
        var queue = _game.Get<IRewardFeedbackModel>();
        RewardItem first = new(ManagerCard, 3, 1),
            second = new(ManagerCard, 3, 2);

        // Enqueued directly, so these rewards are shown without being granted.
        queue.Enqueue(new(SingleScreenAggregated, first, second));
        queue.Enqueue(new(SingleScreenAggregated, Line(Cash, 100), first, Line(Cash, 50), second));

        // The reward of cards alone has gone to the card screen. The mixed one waits until the spy
        // reports that screen as finished, so its list is still empty.
        Assert.Equal([first, second], cards.Lines);
        Assert.Empty(mixed.Lines);
        cards.Complete();
        // The two cash lines, 100 and 50, are summed to 150, while the two cards stay apart
        // although they are of the same manager.
        Assert.Equal(
            [(Cash, 150), (ManagerCard, 1), (ManagerCard, 2)],
            mixed.Lines.Select(line => (line.GameItemType, line.Amount))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_still_to_be_shown_goes_with_its_bank(bool isDelayed)
    {
        // Two lines, so that in the immediate case one still waits behind the panel on screen when
        // the bank is reloaded. In the delayed case the signal never comes and the reward is still
        // held back.
        var reward = new RewardDto(FullscreenQueued, Line(PremiumCurrency, 1), Line(NoAds, 1));
        if (isDelayed)
            _game.Get<IGameItemProcessingLocator>().ProcessDelayed(reward, Observable.Never<Unit>());
        else
            _game.Get<IGameItemProcessingLocator>().Process(reward);

        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();
        _game.Run(0.5);

        Assert.False(_game.Get<IPanelManagementService>().IsAnyPanelOpen.Value);
        // The new bank's queue must not be blocked by what was dropped: a fresh reward is the
        // first to show.
        Give(FullscreenQueued, Line(Cash, 1));
        Assert.Equal("cash", Dismiss());
    }

    [Fact]
    public void A_drawn_card_shows_its_manager_the_first_tap_skips_the_reveal_and_the_next_goes_on()
    {
        var backButton = _game.Get<IBackButtonService>();
        var pressed = 0;
        // Counts the back presses that get past the card panel; the one made during the reveal
        // must not be among them.
        backButton.OnBackButtonPressed.Subscribe(_ => pressed++);
        Give(FullscreenQueued, new RewardItem(ManagerCard, 3, 1), new RewardItem(ManagerCard, 5, 1));

        // Short enough to find the reveal still playing.
        _game.Run(0.1);
        var panel = _game.Find<SingleManagerCardFeedbackPanelView>();
        Assert.Contains(_game.Get<IManagerConfig>().GetName(3), panel.ManagerName.Text);
        Assert.True(panel.ManagerAnimation.IsPlaying);
        _game.PressKey(Key.Escape);
        // The first tap ends the animation but leaves the panel open.
        _game.Tap(panel.AnimationButton);
        _game.Run(0.1);
        Assert.True(panel.Node.IsActive);
        Assert.False(panel.ManagerAnimation.IsPlaying);
        Assert.Equal(0, pressed);

        // With the reveal over, this tap goes on to the second card, which appears in the same
        // panel view.
        _game.Tap(panel.AnimationButton);
        _game.Run(0.5);
        Assert.Contains(_game.Get<IManagerConfig>().GetName(5), panel.ManagerName.Text);
        Assert.Equal(0, _completions);
        // Long enough for the second reveal to end by itself, so one tap is enough to close the
        // panel.
        _game.Run(2);
        _game.Tap(panel.AnimationButton);
        _game.RunUntil(() => !panel.Node.IsActive);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_on_screen_when_the_bank_or_the_game_reloads_leaves_the_back_key_working(bool wholeGame)
    {
        // An open card panel keeps the back key to itself, and here it is never closed in the
        // normal way. If the reload did not release the key, Escape would not bring up the closing
        // panel below.
        Give(FullscreenQueued, new RewardItem(ManagerCard, 3, 1));
        _game.Run(0.2);
        Assert.True(_game.Shows<SingleManagerCardFeedbackPanelView>());

        var scenes = _game.Get<ISceneManagementService>();
        if (wholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        _game.WaitForBank();
        _game.Run(0.5);
        _game.PressKey(Key.Escape);
        _game.WaitFor<CloseGamePanelView>(1);
    }

    /// <summary>
    /// For items that need no number of their own. Manager cards carry the manager's number in the
    /// second place and are built directly.
    /// </summary>
    private static RewardItem Line(GameItemType type, double amount) => new(type, 0, amount);

    /// <summary>
    /// Grants the items as well as showing them, which is why tests can read both AmountOf and the
    /// panels after it.
    /// </summary>
    private void Give(RewardFeedbackType type, params IRewardItem[] lines) =>
        _game.Get<IGameItemProcessingLocator>().Process(new(type, lines));

    /// <summary>Clicks the reward panel away, and says which icon it showed.</summary>
    private string Dismiss()
    {
        // Gives the panel time to open. The icon is read before the tap, because the view may be
        // showing the next reward afterwards.
        _game.Run(0.5);
        var panel = _game.Find<DefaultFeedbackPanelView>();
        var icon = panel.IconSprite.Sprite!.Name;
        _game.Tap(panel.Continue);
        _game.RunUntil(() => !panel.Node.IsActive);
        return icon;
    }

    /// <summary>
    /// Takes the place of either feedback model: it notes the lines it is given and keeps the queue
    /// waiting until Complete is called, as an open panel would.
    /// </summary>
    private sealed class PanelSpy : IManagerCardFeedbackModel, ISingleScreenFeedbackModel
    {
        /// <summary>
        /// Holds the latest callback only; another reward replaces it.
        /// </summary>
        private Action? _onComplete;

        public List<IRewardItem> Lines { get; } = [];

        /// <summary>
        /// A single reward is treated as a list of one, so Lines fills the same way for both calls.
        /// </summary>
        public void Reward(RewardFeedbackItem item, Action onComplete) => RewardAll([item], onComplete);

        public void RewardAll(IReadOnlyList<RewardFeedbackItem> items, Action onComplete)
        {
            Lines.AddRange(items.Select(item => item.RewardItem));
            _onComplete = onComplete;
        }

        /// <summary>
        /// Does nothing before the first reward has come. The callback is kept, so a second call
        /// would run it again.
        /// </summary>
        public void Complete() => _onComplete?.Invoke();

        /// <summary>
        /// The observables never fire, so no real panel opens in response to the spy.
        /// </summary>
        IObservable<ManagerCardFeedbackDto[]> IManagerCardFeedbackModel.OnReceived =>
            Observable.Never<ManagerCardFeedbackDto[]>();

        IObservable<IShopPackageItem[]> ISingleScreenFeedbackModel.OnReceived => Observable.Never<IShopPackageItem[]>();

        public IObservable<Unit> OnRevealed => Observable.Never<Unit>();

        public void Revealed() { }

        /// <summary>
        /// Returning false goes with the null package, as the attribute promises a value only when
        /// the result is true.
        /// </summary>
        public bool TryGetAvailablePackages(
            CurrencyType currency,
            ManagerGachaType gachaType,
            [NotNullWhen(true)] out IShopPackageModel? package
        )
        {
            package = null;
            return false;
        }
    }
}
