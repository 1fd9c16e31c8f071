/*
 * Plays the game through a GameHarness with the rating prompt switched on, and checks when the
 * rating panel opens, what its answers lead to and how it shares the screen with other panels. The
 * prompt comes by two roads: ReachLevel and then the closing of a panel, as in play, or ForceOpen,
 * which needs neither. From there a close leads to the feedback panel and its support mail, a yes
 * to the store review, and on Android a delayed reward is paid. The tests on order record the open
 * and close events of the shared panel service, and start recording only once their opening scene
 * is set.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;
using CountingHouse.Foundation.Utilities.Device;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;
using CountingHouse.Harness.Monkeys;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.InAppReview;
using CountingHouse.Tests.Game.Shop.Offers;
using FeedbackPanelView = CountingHouse.Game.Shell.RateUs.Feedback.FeedbackPanelView;

namespace CountingHouse.Tests.Game.Shell;

public sealed class RateUsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's saved
    /// flags or open panels. AsksForRating is set in the initializer because the constructor calls
    /// Play right after it.
    /// </summary>
    private readonly GameHarness _game = new() { AsksForRating = true };

    public RateUsTests() => _game.Play();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use rather than kept, so that a test that restarts the game or reloads its
    /// bank asks the service of the game as it is now.
    /// </summary>
    private IPanelManagementService Panels => _game.Get<IPanelManagementService>();

    private bool IsOpen<T>() => Panels.IsPanelOpen(typeof(T));

    /// <summary>
    /// Sets the reputation to the amount at which the level begins, through the debug interface of
    /// the currency, so the amount is replaced and not added to. The three steps let the game
    /// notice the new level before the caller goes on. Reaching a level can also bring up the
    /// level-up popup, which some tests rely on.
    /// </summary>
    private void ReachLevel(int level)
    {
        var data = _game.Get<IReputationData>();
        var reputation = (IDebugCurrencyModel)_game.Get<ICurrencyCollectionProvider>()[CurrencyType.Reputation];
        reputation.SetAmount(data.GetReputationValueForLevel(level));
        _game.Step(3);
    }

    /// <summary>
    /// The closing of a panel is the moment at which the rating may be asked for, and any panel
    /// will do. The last two seconds give the rating time to come up, or show that it does not.
    /// </summary>
    private void OpenAndCloseAPanel()
    {
        Panels.OpenPanel<CloseGamePanelView>();
        _game.Run(1);
        Panels.ClosePanel<CloseGamePanelView>();
        _game.Run(2);
    }

    [Fact]
    public void Below_level_four_closing_a_panel_asks_nothing()
    {
        // Level 3 is the last one below the bound: the same steps at level 4 do bring the rating
        // up in the tests that follow.
        ReachLevel(3);

        OpenAndCloseAPanel();

        Assert.False(IsOpen<RateUsPanelView>());
    }

    [Fact]
    public void Leaving_rate_us_offers_the_support_mail_with_the_player_id_and_it_never_returns()
    {
        // The id has to be stored before yes is tapped, as the mail's address is put together then
        // and carries the id.
        _game.Get<IZentrikIdStorage>().Store("player-42");
        ReachLevel(4);

        OpenAndCloseAPanel();
        var rateUs = _game.WaitFor<RateUsPanelView>();
        _game.Tap(rateUs.CloseButton);
        var feedback = _game.WaitFor<FeedbackPanelView>();
        _game.Tap(feedback.YesButton);

        // Assert.Single both proves that one address was opened and hands it over for the checks
        // below.
        var mail = Assert.Single(_game.Platform.OpenedUrls);
        Assert.StartsWith($"mailto:{WebLinks.FeedbackEmailAddress}?subject=", mail);
        // The text stands percent-encoded in the address, as "ID%3A%20player-42", so a search for
        // the plain text would find nothing.
        Assert.Contains(Uri.EscapeDataString("ID: player-42"), mail);

        // Saved by hand before the restart, so that the next start can load the mark that the
        // rating has been seen.
        _game.Get<ISavegameScheduler>().SaveAll();
        _game.Restart();
        // Level 5 meets the level condition too, so only the remembered rating can keep the panel
        // away after the restart.
        ReachLevel(5);
        OpenAndCloseAPanel();
        Assert.False(IsOpen<RateUsPanelView>());
    }

    [Fact]
    public void Saying_yes_asks_for_the_review_and_offers_no_mail()
    {
        ReachLevel(4);

        OpenAndCloseAPanel();
        _game.Tap(_game.WaitFor<RateUsPanelView>().YesButton);
        // Long enough for the feedback to come up if a yes led to it, as a close does; without the
        // wait the checks below would prove nothing.
        _game.Run(2);

        Assert.False(IsOpen<RateUsPanelView>());
        Assert.False(IsOpen<FeedbackPanelView>());
        Assert.Empty(_game.Platform.OpenedUrls);
        // Read from the savegame data and not from the persistence object, which shows that the
        // answer reaches what is written to disk.
        Assert.True(
            _game.Get<ISavegame<CountingHouse.Game.Saving.SavegameData>>().Data.RateUsSavegame.HasSeenRateUsPanel
        );
    }

    /// <summary>
    /// The number is the premium currency that the thanks should add: 10 on Android, 0 on the
    /// iPhone. A zero also stands for no flight of gold, no received flag and no reward text on the
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, 10)]
    [InlineData(RuntimePlatform.Iphone, 0)]
    public void The_thanks_plays_the_gold_effect_once_its_delay_after_the_question_but_not_on_the_other_store(
        RuntimePlatform kind,
        double gems
    )
    {
        // The constructor has already started the game, so the level is reloaded for its objects
        // to be built under the new platform. The services below are fetched only after that, or
        // they could belong to the bank that went away.
        _game.Platform.Kind = kind;
        _game.Get<ISceneManagementService>().ReloadLevel();
        _game.WaitForBank();
        var premium = _game.Get<ICurrencyCollectionProvider>()[CurrencyType.Premium];
        var before = premium.Amount.Value;
        var flights = new List<FloatersParticlesDto>();
        // Subscribed before the level is reached, so no flight can be missed.
        using var watch = _game.Get<IFloatersParticlesTriggerBus>().OnPlayParticle.Subscribe(flights.Add);
        var delay = _game.Get<RateUsConfig>().RewardDelaySeconds;
        // A flight's Amount is the number of icons that fly, not the currency paid, so the
        // expected number comes from the particles' own config.
        var icons = _game.Get<CurrencyParticlesConfig>().GetDefaultAmount(CurrencyType.Premium);
        ReachLevel(4);

        // Spelled out instead of calling OpenAndCloseAPanel, whose two-second run at the end would
        // eat into the delay that is measured from here.
        Panels.OpenPanel<CloseGamePanelView>();
        _game.Run(1);
        Panels.ClosePanel<CloseGamePanelView>();
        var question = _game.WaitFor<RateUsPanelView>(1);
        // The question names the gold to come, where there is some, until it has come.
        Assert.Equal(gems > 0, question.RewardVisible.Now());
        // The text is filled in on both platforms; only its visibility tells them apart.
        Assert.StartsWith("+10 ", question.RewardText.Now());
        // The two runs put the reward between 0.2 seconds before its delay and 0.2 seconds after
        // it. With a delay of 1 second the checks would fall at 0.8 and 1.2.
        _game.Run(delay - 0.2);
        Assert.DoesNotContain(flights, flight => flight.Sprite.Name == "gold");
        Assert.False(_game.Get<IRateUsPersistence>().HasReceivedReward.Value);
        _game.Run(0.4);

        // Over the question, which is still open: the thanks does not wait for it.
        Assert.True(question.IsInteractable.Value);
        var gold = flights.Where(flight => flight.Sprite.Name == "gold").Select(flight => flight.Amount);
        // Comparing whole lists checks the number of flights as well: one flight of the configured
        // size on Android, none on the iPhone.
        Assert.Equal(gems > 0 ? [icons] : new int[0], gold);
        Assert.Equal(gems, premium.Amount.Value - before);
        Assert.Equal(gems > 0, _game.Get<IRateUsPersistence>().HasReceivedReward.Value);
        Assert.False(question.RewardVisible.Now());

        // The rating is answered and then forced open a second time, for longer than the delay.
        // Both totals must stay as they were, one flight and 10 on Android, since the reward is
        // paid once only.
        _game.Tap(question.CloseButton);
        _game.Tap(_game.WaitFor<FeedbackPanelView>().NoButton);
        _game.Get<IDebugRateUsModifier>().ForceOpen();
        _game.Run(delay + 1);
        Assert.Equal(gems > 0 ? 1 : 0, flights.Count(flight => flight.Sprite.Name == "gold"));
        Assert.Equal(gems, premium.Amount.Value - before);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_review_that_fails_after_a_yes_is_logged_and_opens_the_games_page_in_the_store()
    {
        // The local review manager is told to fail before yes is tapped, as the request goes out
        // on that tap.
        _game.Get<LocalReviewManager>().RequestError = ReviewErrorCode.ErrorRequestFlowFailed;

        _game.Get<IDebugRateUsModifier>().ForceOpen();
        _game.Tap(_game.WaitFor<RateUsPanelView>().YesButton);
        _game.Run(1);

        // The failure has to be in the log as well as lead to the store page; the player still
        // gets a place to leave the review.
        _game.ExpectError("In App Review Failed");
        var store = _game.Get<IAppStoreConfig>().AndroidStoreId;
        Assert.Equal([$"market://details?id={store}"], _game.Platform.OpenedUrls);
        // The rating counts as seen although the review itself came to nothing.
        Assert.True(_game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value);
    }

    [Fact]
    public void A_rating_asked_over_the_close_game_question_takes_its_place_and_its_feedback_comes_before_what_waited()
    {
        Panels.OpenPanel<CloseGamePanelView>();
        _game.WaitFor<CloseGamePanelView>();
        // Queued before the rating is forced, so what's new is already waiting when the feedback
        // is offered and the feedback has to go ahead of it.
        _game.Get<IUnaskedPanelQueue>().Enqueue<WhatsNewPanelView>();
        // Recording starts after the close-game question has opened, so the question would be in
        // the list only if it came back.
        var shown = Panels.OnPanelOpened.Select(type => type.Name).Record();

        _game.Get<IDebugRateUsModifier>().ForceOpen();
        var seen = new List<string>();
        // Plays 600 frames one by one and writes down a panel only when it differs from the last
        // one written. Rating, rating, feedback gives two entries, while a panel that came back
        // would be written again. Only a panel that takes input is answered, at most one in a
        // frame. The branch for the close-game question lets the loop go on if the question
        // returns, and the check on the list then fails.
        for (var frames = 0; frames < 600; frames++)
        {
            _game.Step();
            foreach (var view in _game.FindAll<PanelView>())
                if (seen.Count == 0 || seen[^1] != view.GetType().Name)
                    seen.Add(view.GetType().Name);
            if (_game.FindAll<RateUsPanelView>().Find(view => view.IsInteractable.Value) is { } rating)
                _game.Tap(rating.CloseButton);
            else if (_game.FindAll<FeedbackPanelView>().Find(view => view.IsInteractable.Value) is { } feedback)
                _game.Tap(feedback.NoButton);
            else if (_game.FindAll<WhatsNewPanelView>().Find(view => view.IsInteractable.Value) is not null)
                Panels.ClosePanel<WhatsNewPanelView>();
            else if (_game.FindAll<CloseGamePanelView>().Find(view => view.IsInteractable.Value) is { } question)
                _game.Tap(question.NoButton);
        }

        Assert.Equal([nameof(RateUsPanelView), nameof(FeedbackPanelView), nameof(WhatsNewPanelView)], shown);
        // The events alone could miss a panel that shows for a frame without being opened anew, so
        // the panels found on screen must give the same order. The question must therefore be gone
        // by the first step.
        Assert.Equal([nameof(RateUsPanelView), nameof(FeedbackPanelView), nameof(WhatsNewPanelView)], seen);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_rating_that_a_reload_takes_away_offers_no_feedback()
    {
        _game.Get<IDebugRateUsModifier>().ForceOpen();
        _game.WaitFor<RateUsPanelView>(1);

        // The reload closes the rating without an answer, which must not be taken for the player's
        // close, as that one offers the feedback.
        _game.Get<ISceneManagementService>().ReloadGame();
        _game.WaitForBank();
        _game.Run(1);

        Assert.Empty(_game.FindAll<PanelView>());
        // An empty screen is not enough: a feedback left in the queue would open later.
        Assert.Equal(0, Panels.QueueCount);
        // Being shown is enough to count as seen, even with no answer given.
        Assert.True(_game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// The rating left over the settings: its feedback waits for them. A language picked and the back key pressed at
    /// once close them before the bank goes, so that the queue looks for the feedback while no bank is there.
    /// </summary>
    [Fact]
    public void A_feedback_waiting_as_a_new_language_reloads_is_looked_for_without_a_bank_by_rule_and_opens_in_the_next()
    {
        Panels.OpenPanel<SettingsPanelView>();
        _game.Run(0.5);
        _game.Tap(_game.Find<SettingsPanelView>().LanguageButton);
        _game.WaitFor<LanguagePanelView>(1);
        // As the debug options ask: in the languages' place, over the settings.
        _game.Get<IDebugRateUsModifier>().ForceOpen();
        _game.Tap(_game.WaitFor<RateUsPanelView>(1).CloseButton);
        _game.Run(1);
        // The settings are still open beneath, so the feedback is queued and not shown. The rest
        // of the test depends on that.
        Assert.True(Panels.IsAlreadyEnqueued<FeedbackPanelView>());
        // The game is in a bank already, so IsInBank alone would end the wait below at once. A
        // changed innermost scope tells the new bank from this one.
        var before = _game.Scopes.Innermost;
        using var opened = Panels.OnPanelOpened.Record();

        _game.Tap(_game.Find<SettingsPanelView>().LanguageButton);
        _game.WaitFor<LanguagePanelView>(1);
        // No frame is run between the pick and the back key, so both reach the game before the
        // reload takes the bank away.
        _game.Tap("Deutsch");
        _game.PressKey(Key.Escape);
        _game.RunUntil(() => _game.IsInBank && _game.Scopes.Innermost != before);

        var errors = _game.TakeErrors();
        // Assert.All passes on an empty list, so this makes sure that the queue did look for the
        // panel while there was no bank. How often it looked is left open.
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Equal("Couldn't find panel to open for FeedbackPanelView", error.Message));
        Assert.All(errors, error => Assert.True(Health.IsByRule(error)));
        Assert.True(IsOpen<FeedbackPanelView>());
        // Recording began after the rating was closed, so the list holds the second opening of the
        // languages and then the feedback, once.
        Assert.Equal([typeof(LanguagePanelView), typeof(FeedbackPanelView)], opened);
        Assert.Equal(0, Panels.QueueCount);
        Assert.Equal(Language.German, LocalizationService.Language);
    }

    [Fact]
    public void Whether_the_thanks_is_still_due_follows_the_received_flag_wherever_it_is_set()
    {
        var persistence = _game.Get<IRateUsPersistence>();
        var model = _game.Get<IRateUsModel>();
        Assert.True(model.CanReceiveReward.Value);

        // The flag is set directly, without a reward being paid, to show that the model watches
        // the flag itself and keeps no state of its own that could drift from it.
        persistence.HasReceivedReward.Value = true;
        Assert.False(model.CanReceiveReward.Value);
        Assert.True(
            _game.Get<ISavegame<CountingHouse.Game.Saving.SavegameData>>().Data.RateUsSavegame.HasReceivedReward
        );
        // The way back matters too: a model that only ever turned from due to not due would pass
        // the checks above.
        persistence.HasReceivedReward.Value = false;
        Assert.True(model.CanReceiveReward.Value);
    }

    /// <summary>What is on screen when the rating is asked for, each the top panel that the rating takes the place of.</summary>
    private static readonly Dictionary<string, Action<RateUsTests>> Tops = new()
    {
        ["close-game question"] = test =>
        {
            // The back key brings the question up the way a player would, and the wait fails the
            // test here if it does not come.
            test._game.PressKey(Key.Escape);
            test._game.WaitFor<CloseGamePanelView>();
        },
        ["shop"] = test => test.Panels.OpenPanel<ShopPanelView>(),
        ["managers"] = test => test.Panels.OpenPanel<ManagerPanelView>(),
        ["what's new"] = test => test.Panels.OpenPanel<WhatsNewPanelView>(),
        ["level-up popup"] = test => test.ReachLevel(4),
        ["reward"] = test =>
            test._game.Get<IGameItemProcessingLocator>()
                .Process(
                    new(RewardFeedbackType.FullscreenQueued, new RewardItem(GameItemType.PremiumCurrency, 0, 500))
                ),
    };

    /// <summary>
    /// The theory is given the names and looks the actions up by them, so an entry added to the
    /// dictionary becomes a test case by itself, with a readable name.
    /// </summary>
    public static TheoryData<string> TopNames => [.. Tops.Keys];

    /// <summary>Leaves the rating unanswered and the feedback with no; what opened meanwhile, in order.</summary>
    private List<Type> AnswerTheRating()
    {
        // Subscribed before the rating is forced open, so the rating is the first entry. The
        // subscription ends on return, after two more seconds in which a panel that comes back
        // would still be caught.
        var opened = new List<Type>();
        using var watch = Panels.OnPanelOpened.Subscribe(opened.Add);
        _game.Get<IDebugRateUsModifier>().ForceOpen();
        _game.Tap(_game.WaitFor<RateUsPanelView>().CloseButton);
        _game.Tap(_game.WaitFor<FeedbackPanelView>(1).NoButton);
        _game.Run(2);
        return opened;
    }

    [Theory]
    [MemberData(nameof(TopNames))]
    public void A_panel_that_the_rating_takes_the_place_of_stays_closed_and_the_feedback_comes_straight_after(
        string top
    )
    {
        Tops[top](this);
        _game.Run(1.5);
        // Makes sure that there is one panel for the rating to replace; with none open the test
        // would pass without showing anything.
        Assert.Equal(1, Panels.OpenPanelsCount.Value);

        var opened = AnswerTheRating();

        // The panel that was replaced must not be in the list, as that would mean it was opened
        // again once the rating had gone.
        Assert.Equal([typeof(RateUsPanelView), typeof(FeedbackPanelView)], opened);
        Assert.Equal(0, Panels.OpenPanelsCount.Value);
        Assert.Empty(_game.FindAll<PanelView>());
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>The question by the back key, and over it the popup of reaching the level that the rating waits for.</summary>
    private CloseGamePanelView QuestionUnderTheLevelUp()
    {
        // The order matters: the question has to be open before the level is reached, so that the
        // popup lies over it. The level is the one that the rating requires, so from here only the
        // open panels hold the rating back.
        _game.PressKey(Key.Escape);
        var question = _game.WaitFor<CloseGamePanelView>();
        ReachLevel(RateUsModel.RequiredReputationLevel);
        _game.WaitFor<ReputationLevelUpPanelView>(1);
        _game.Run(3);
        Assert.True(IsOpen<CloseGamePanelView>());
        return question;
    }

    [Fact]
    public void The_level_up_over_the_close_game_question_asks_for_no_rating_until_the_question_is_answered()
    {
        var question = QuestionUnderTheLevelUp();

        // A panel closes here at a sufficient level, which would be enough for the rating if the
        // question were not still open beneath.
        _game.Tap(_game.Find<ReputationLevelUpPanelView>().CloseButton);
        _game.Run(2);
        Assert.False(IsOpen<RateUsPanelView>());
        Assert.True(question.IsInteractable.Value);

        // The rating is not forced in this test: answering the question closes the last panel, and
        // that brings the rating up.
        var opened = new List<Type>();
        using var watch = Panels.OnPanelOpened.Subscribe(opened.Add);
        _game.Tap(question.NoButton);
        _game.Tap(_game.WaitFor<RateUsPanelView>(1).CloseButton);
        _game.Tap(_game.WaitFor<FeedbackPanelView>(1).NoButton);
        _game.Run(2);
        Assert.Equal([typeof(RateUsPanelView), typeof(FeedbackPanelView)], opened);
        Assert.Empty(_game.FindAll<PanelView>());
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>Each panel opened ("+") and closed ("-"), in order.</summary>
    private Recording<string> RecordOrder() =>
        Panels
            .OnPanelOpened.Select(type => "+" + type.Name)
            .Merge(Panels.OnPanelClosed.Select(type => "-" + type.Name))
            .Record();

    /// <summary>No to the question and to the feedback after it, then what's new, which waited for both.</summary>
    private void AnswerTheQuestionAndTheFeedback(CloseGamePanelView question)
    {
        // Each wait fails the test if its panel does not come, so this also checks that the
        // feedback follows the question and that what's new follows the feedback.
        _game.Tap(question.NoButton);
        _game.Tap(_game.WaitFor<FeedbackPanelView>(1).NoButton);
        _game.WaitFor<WhatsNewPanelView>(1);
    }

    [Fact]
    public void A_rating_forced_over_the_level_up_takes_the_popups_place_only_and_the_question_beneath_is_answered_first()
    {
        var question = QuestionUnderTheLevelUp();
        _game.Get<IUnaskedPanelQueue>().Enqueue<WhatsNewPanelView>();
        // Started once the popup is up, so the first entry is the popup's closing and the
        // question's own opening is left out.
        var order = RecordOrder();

        _game.Get<IDebugRateUsModifier>().ForceOpen();
        var rating = _game.WaitFor<RateUsPanelView>(1);
        _game.Run(1);

        // A panel that opens in place of the top one leaves those beneath it: the question waits under the rating.
        Assert.True(IsOpen<CloseGamePanelView>());
        // Open and within reach are two things: the question still counts as open, but the rating
        // above it takes the taps.
        Assert.False(_game.CanTap(question.NoButton.Node));

        _game.Tap(rating.CloseButton);
        _game.Run(2);
        Assert.True(_game.CanTap(question.NoButton.Node));
        AnswerTheQuestionAndTheFeedback(question);

        // The rating closes before the question, yet the feedback opens only after the question
        // has closed too. Opened straight after the rating, it would stand one place earlier.
        Assert.Equal(
            [
                "-" + nameof(ReputationLevelUpPanelView),
                "+" + nameof(RateUsPanelView),
                "-" + nameof(RateUsPanelView),
                "-" + nameof(CloseGamePanelView),
                "+" + nameof(FeedbackPanelView),
                "-" + nameof(FeedbackPanelView),
                "+" + nameof(WhatsNewPanelView),
            ],
            order
        );
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>
    /// The other order of the same two: the question opened while the rating shows takes the rating's place, and
    /// the rating's close offers the feedback, which waits with what's new until the question is answered. Only the
    /// forced rating gets here, as the back key closes the rating rather than ask.
    /// </summary>
    [Fact]
    public void A_question_opened_over_the_rating_takes_its_place_and_the_feedback_waits_until_it_is_answered()
    {
        var order = RecordOrder();

        _game.Get<IDebugRateUsModifier>().ForceOpen();
        // Opened with no frame run since the rating was forced; the recorded order still shows the
        // rating opening and closing before the question opens.
        Panels.OpenPanel<CloseGamePanelView>();
        _game.Get<IUnaskedPanelQueue>().Enqueue<WhatsNewPanelView>();
        var question = _game.WaitFor<CloseGamePanelView>(1);
        _game.Run(1);
        // The rating's view must be gone from the scene, not just covered, so the question is the
        // only panel found.
        Assert.Equal([typeof(CloseGamePanelView)], _game.FindAll<PanelView>().Select(view => view.GetType()));

        AnswerTheQuestionAndTheFeedback(question);

        Assert.Equal(
            [
                "+" + nameof(RateUsPanelView),
                "-" + nameof(RateUsPanelView),
                "+" + nameof(CloseGamePanelView),
                "-" + nameof(CloseGamePanelView),
                "+" + nameof(FeedbackPanelView),
                "-" + nameof(FeedbackPanelView),
                "+" + nameof(WhatsNewPanelView),
            ],
            order
        );
        Assert.Empty(_game.TakeErrors());
    }
}
