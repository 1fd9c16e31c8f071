/*
 * Checks how panels that the game opens unasked, such as the rating question, its feedback and the
 * update notes, give way to a tutorial and come back after it, and how rewards shown during a
 * tutorial leave it able to finish. The tests bring a tutorial on by raising reputation or by
 * entering tutorial mode directly, let a TutorialPlayer play it where it has to be completed, and
 * watch which panels open. Two services matter: the panel management service opens and queues
 * panels, and the unasked panel queue holds back those the game raises itself. Tests that need a
 * fresh load run on past a timed save, crash the game and play again.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shell.RateUs;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using FeedbackPanelView = CountingHouse.Game.Shell.RateUs.Feedback.FeedbackPanelView;

namespace CountingHouse.Tests.Game.Shell;

/// <summary>What the game opens of its own accord never covers a tutorial.</summary>
public sealed class PanelsAroundTutorialsTests
{
    [Fact]
    public void A_rating_question_raised_by_the_level_up_that_starts_a_tutorial_waits_until_the_tutorial_is_done()
    {
        // Where the game asks with a panel of its own; elsewhere the request goes to the system.
        using var game = new GameHarness
        {
            StartingPoint = StartingPoint.ManagersTutorialAhead,
            AsksForRating = true,
            Platform = { Kind = RuntimePlatform.Iphone },
        }.Play();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        var tutorial = game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment];
        var (shown, requestsHeld) = (new List<Type>(), 0);
        // Notes the type of whatever panel opens while tutorial mode is active. The rating and
        // feedback panels must not be among them, though the tutorial's own may be.
        using var watch = panels.OnPanelOpened.Where(_ => mode.IsActive.Value).Subscribe(shown.Add);
        // Counts review requests that get out while the unasked queue is held. This is checked
        // apart from the panels because a request need not show as one.
        using var requests = game.Get<IRateUsModel>()
            .OnOpenReview.Where(_ => game.Get<IUnaskedPanelQueue>().IsHeld.Value)
            .Subscribe(_ => requestsHeld++);
        // Reaching level 6 both raises the rating question and makes the managers' tutorial due,
        // which is the collision under test.
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(6));
        game.WaitFor<ReputationLevelUpPanelView>(2);
        game.Run(2);

        var player = new TutorialPlayer(game);
        // Waiting for the start separately gives a tutorial that never begins its own short
        // timeout.
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 10);
        player.PlayUntil(() => tutorial.IsCompleted && !mode.IsActive.Value, timeoutSeconds: 120);

        Assert.Equal(0, requestsHeld);
        Assert.DoesNotContain(typeof(RateUsPanelView), shown);
        Assert.DoesNotContain(typeof(FeedbackPanelView), shown);
        // The tutorial must hand back what it took: input is enabled again and no panel is left in
        // the queue.
        Assert.True(game.Get<IUserInputModel>().IsEnabled.Value);
        Assert.Equal(0, panels.QueueCount);
        // Saving goes on: a timed save keeps what happened since.
        game.Currency(CurrencyType.Premium).SetAmount(777);
        game.Run(11);
        // The crash ends the game after the timed save, so the new start shows what that save
        // held.
        game.Crash();
        game.Play();
        Assert.Equal(777, game.Currency(CurrencyType.Premium).Amount.Value);
        Assert.True(game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment].IsCompleted);

        // The question comes once the tutorial has let go, at the next panel that closes.
        panels = game.Get<IPanelManagementService>();
        // Any panel will do here: the test only needs one to close, since that is the moment the
        // question is asked.
        panels.OpenPanel<CloseGamePanelView>();
        game.Run(1);
        panels.ClosePanel<CloseGamePanelView>();
        game.Run(2);
        Assert.True(game.Shows<RateUsPanelView>());
    }

    [Fact]
    public void An_update_note_due_as_a_tutorial_begins_shows_after_it_and_not_before()
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead }.Play();
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(6));
        // Long enough for a timed save to store the new level, so that the next start loads with
        // the tutorial due.
        game.Run(11);
        game.Crash();
        // Runs as scopes are set up and changes only the savegame's. With the app no longer
        // counted as freshly installed and no update marked as seen, the notes are due at this
        // start.
        game.AdjustScope = scope =>
        {
            if (scope.Name != nameof(SceneIndex.Savegame))
                return;
            var notes = scope.Resolve<Savegame>().Data.WhatsNewSavegame;
            notes.IsAppFreshInstalled = false;
            notes.SeenUpdates.Clear();
        };
        game.Play();
        // Removed once loaded, so that no later scope has its save changed.
        game.AdjustScope = null;
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        var early = false;
        // The or-assignment keeps early true once the notes have opened before the tutorial's
        // completion, even if they open again later.
        using var watch = panels
            .OnPanelOpened.Where(type => type == typeof(WhatsNewPanelView))
            .Subscribe(_ => early |= !game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment].IsCompleted);

        var player = new TutorialPlayer(game);
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 10);
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 120);
        panels.CloseAllPanels();
        game.Run(1);

        Assert.False(early);
        // Needed beside the check on early, which would also hold if the notes never came.
        Assert.True(game.Shows<WhatsNewPanelView>());
    }

    [Fact]
    public void A_tutorial_that_begins_takes_the_rating_question_away_unanswered_and_gives_it_back_after()
    {
        using var game = new GameHarness { AsksForRating = true, Platform = { Kind = RuntimePlatform.Iphone } }.Play();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        var unasked = game.Get<IUnaskedPanelQueue>();
        game.Get<IDebugRateUsModifier>().ForceOpen();
        game.WaitFor<RateUsPanelView>(2);
        // Goes behind the open question. The count of 1 covers only waiting panels, not the one on
        // screen.
        unasked.Enqueue<FeedbackPanelView>();
        Assert.Equal(1, panels.QueueCount);

        BeginTutorial(game);
        game.Run(1);

        Assert.False(panels.IsAnyPanelOpen.Value);
        // The tutorial clears the waiting panel as well as the open one, so neither can come up in
        // the middle of it.
        Assert.Equal(0, panels.QueueCount);
        var record = game.Get<ISavegame<SavegameData>>().Data.RateUsSavegame;
        // Being closed by the tutorial is not an answer, so the question must not be recorded as
        // seen.
        Assert.False(record.HasSeenRateUsPanel);

        mode.Exit();
        game.Run(1);
        // The panels return in their earlier order: first the question that was on screen, then
        // the feedback that waited behind it.
        Assert.True(game.Shows<RateUsPanelView>());
        panels.ClosePanel<RateUsPanelView>(skipTransition: true);
        game.Run(1);
        Assert.True(game.Shows<FeedbackPanelView>());
        // Now that the question was closed outside a tutorial it counts as seen. The record
        // fetched earlier is read again, so it has to be the live save data.
        Assert.True(record.HasSeenRateUsPanel);
    }

    [Theory]
    [InlineData(TutorialId.StartGame)]
    [InlineData(TutorialId.ManagerAssignment)]
    [InlineData(TutorialId.BusinessMode)]
    public void A_rating_question_asked_as_a_tutorial_begins_shows_only_after_it(TutorialId id)
    {
        using var game = new GameHarness
        {
            StartingPoint = id == TutorialId.StartGame ? StartingPoint.NewPlayer : StartingPoint.ManagersTutorialAhead,
            AsksForRating = true,
            Platform = { Kind = RuntimePlatform.Iphone },
        }.Play();
        var player = new TutorialPlayer(game);
        var mode = game.Get<ITutorialModeModel>();
        if (id == TutorialId.BusinessMode)
        {
            PlayTheManagersTutorial(game);
            // The managers' tutorial played just before may have brought the question up already,
            // so it is marked unseen again.
            game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        }
        // The first tutorial starts by itself for a new player. The managers' one needs level 6
        // and the business one level 7.
        if (id != TutorialId.StartGame)
            ReachLevel(game, id == TutorialId.BusinessMode ? 7 : 6);
        var tutorial = game.Get<ITutorialCollectionModel>()[id];
        var coveredFrames = 0;
        // Looks at the screen after each frame, so even a question that flashed up for one frame
        // is counted.
        game.FrameEnded += Watch;

        // As the debug options ask: whatever the rule says.
        game.Get<IDebugRateUsModifier>().ForceOpen();
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => tutorial.IsCompleted && !player.IsGuided, timeoutSeconds: 600);
        // Detached before the panels are closed, because from here on the question is meant to
        // show.
        game.FrameEnded -= Watch;
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(1);

        Assert.Equal(0, coveredFrames);
        Assert.True(game.Shows<RateUsPanelView>());

        void Watch()
        {
            // The bank is checked first, so the tutorial model is not asked for while no bank is
            // loaded.
            if (game.IsInBank && game.Get<ITutorialModeModel>().IsActive.Value && game.Shows<RateUsPanelView>())
                coveredFrames++;
        }
    }

    [Theory]
    [InlineData(TutorialId.ManagerAssignment)]
    [InlineData(TutorialId.BusinessMode)]
    public void A_rating_held_through_a_tutorial_is_asked_once_and_its_follow_up_comes_straight_after_it(TutorialId id)
    {
        using var game = new GameHarness
        {
            StartingPoint = StartingPoint.ManagersTutorialAhead,
            AsksForRating = true,
            Platform = { Kind = RuntimePlatform.Iphone },
        }.Play();
        if (id == TutorialId.BusinessMode)
            PlayTheManagersTutorial(game);
        ReachLevel(game, id == TutorialId.BusinessMode ? 7 : 6);
        // Lets a timed save keep the level before the crash, so the tutorial, the notes and the
        // question all come due around the next load.
        game.Run(11);
        game.Crash();
        // Notes due as the bank loads, which wait for the tutorial beside the question.
        game.WithUnseenNotes("1.1").Play();
        game.AdjustScope = null;
        game.Get<IRateUsPersistence>().HasSeenRateUsPanel.Value = false;
        game.Get<IDebugRateUsModifier>().ForceOpen();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !mode.IsActive.Value, timeoutSeconds: 300);
        // Recording starts once the tutorial has ended, so the list holds just what was released
        // by it, in order.
        var shown = panels.OnPanelOpened.Select(type => type.Name).Record();

        // What the tutorial left open is closed.
        panels.CloseAllPanels();
        AnswerWhatComes(game);

        Assert.Single(shown, nameof(RateUsPanelView));
        Assert.Single(shown, nameof(WhatsNewPanelView));
        // The entry right after the question must be the feedback. If the notes came between them,
        // as in question, notes, feedback, this would fail.
        Assert.Equal(nameof(FeedbackPanelView), shown[shown.IndexOf(nameof(RateUsPanelView)) + 1]);
        // With one question, one set of notes and the feedback accounted for, a total of three
        // leaves no room for a stray or repeated panel.
        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void The_feedback_offered_when_a_released_rating_is_left_comes_before_the_panels_that_waited_with_it()
    {
        using var game = new GameHarness { AsksForRating = true, Platform = { Kind = RuntimePlatform.Iphone } }.Play();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        game.Get<IDebugRateUsModifier>().ForceOpen();
        game.WaitFor<RateUsPanelView>(2);
        BeginTutorial(game);
        // Enqueued while the tutorial is active, so it waits together with the question that was
        // taken away.
        game.Get<IUnaskedPanelQueue>().Enqueue<WhatsNewPanelView>();
        game.Run(1);
        // Started after the question first opened, so the question in the expected list is its
        // return.
        var shown = panels.OnPanelOpened.Select(type => type.Name).Record();

        mode.Exit();
        AnswerWhatComes(game);

        // Closing the question is what offers the feedback, so it joins last, yet it has to come
        // before the notes that were already waiting.
        Assert.Equal([nameof(RateUsPanelView), nameof(FeedbackPanelView), nameof(WhatsNewPanelView)], shown);
    }

    /// <summary>
    /// When the reward test hands its reward in. It also decides the number of rewards: two for
    /// BehindAnother, one otherwise.
    /// </summary>
    public enum Moment
    {
        /// <summary>Handed in while the arrow points, as by a store that delivers late.</summary>
        Pointing,

        /// <summary>Handed in while the bank reloads in the middle of the tutorial, and granted as it starts again.</summary>
        ThroughAReload,

        /// <summary>Queued behind another as the tutorial takes the screen, which closes the first one's panel.</summary>
        BehindAnother,
    }

    /// <summary>
    /// The first tutorial is tried only at the arrow; the business one is tried at all three
    /// moments, and at the arrow with both kinds of feedback.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.StartGame, Moment.Pointing, RewardFeedbackType.FullscreenQueued)]
    [InlineData(TutorialId.BusinessMode, Moment.Pointing, RewardFeedbackType.FullscreenQueued)]
    [InlineData(TutorialId.BusinessMode, Moment.Pointing, RewardFeedbackType.SingleScreenAggregated)]
    [InlineData(TutorialId.BusinessMode, Moment.ThroughAReload, RewardFeedbackType.FullscreenQueued)]
    [InlineData(TutorialId.BusinessMode, Moment.BehindAnother, RewardFeedbackType.SingleScreenAggregated)]
    public void A_reward_that_comes_up_over_a_tutorial_is_the_players_to_close_and_the_tutorial_goes_on_after_it(
        TutorialId id,
        Moment moment,
        RewardFeedbackType feedback
    )
    {
        using var game = new GameHarness
        {
            StartingPoint = id == TutorialId.StartGame ? StartingPoint.NewPlayer : StartingPoint.ManagersTutorialAhead,
        }.Play();
        var player = new TutorialPlayer(game);
        var mode = game.Get<ITutorialModeModel>();
        if (id == TutorialId.BusinessMode)
            PlayTheManagersTutorial(game);
        var gems = game.Currency(CurrencyType.Premium);
        // Read after the managers' tutorial, so whatever that one paid is already in the starting
        // amount.
        var before = gems.Amount.Value;
        var reward = new RewardDto(feedback, new RewardItem(GameItemType.PremiumCurrency, 0, 220));
        var rewards = game.Get<IGameItemProcessingLocator>();
        // Matches by interface, so the record works for whichever reward panel the feedback type
        // leads to.
        var shown = game.Get<IPanelManagementService>()
            .OnPanelOpened.Where(type => type.IsAssignableTo(typeof(IRewardPanelView)))
            .Record();
        // Multiplies the expected gain: from 50 gems, two rewards must lead to 50 + 220 * 2 = 490.
        var handedIn = moment == Moment.BehindAnother ? 2 : 1;

        switch (moment)
        {
            case Moment.Pointing:
                if (id == TutorialId.BusinessMode)
                    ReachLevel(game, 7);
                // The business tutorial at its chest's confirmation, the first at the arrow on the vault.
                player.PlayUntil(
                    () =>
                        game.Get<ITutorialArrowModel>().IsVisible.Value
                        && (id != TutorialId.BusinessMode || game.Shows<ManagerGachaPurchaseConfirmationPanelView>()),
                    timeoutSeconds: 300
                );
                rewards.Process(reward);
                break;
            case Moment.ThroughAReload:
                ReachLevel(game, 7);
                player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
                game.Run(1);
                // Hands the reward in at the first moment the reload leaves no processor to take
                // it, and once only because of Take(1). Subscribing before ReloadLevel is needed
                // to catch that moment; the subscription ends when the bank is back.
                using (rewards.HasProcessor.IfFalse().Take(1).Subscribe(_ => rewards.Process(reward)))
                {
                    game.Get<ISceneManagementService>().ReloadLevel();
                    game.WaitForBank();
                }
                break;
            case Moment.BehindAnother:
                ReachLevel(game, 7);
                // The level-up panel is up and the tutorial has yet to begin, so both rewards are
                // handed in before it takes the screen.
                game.WaitFor<ReputationLevelUpPanelView>(2);
                rewards.Process(reward);
                rewards.Process(reward);
                break;
        }
        var tutorial = game.Get<ITutorialCollectionModel>()[id];
        // In the Pointing case a tutorial is already running and this returns at once; the other
        // cases may still have to wait for it to start.
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 30);
        player.PlayUntil(() => tutorial.IsCompleted && !player.IsGuided, timeoutSeconds: 600);

        Assert.Equal(before + 220 * handedIn, gems.Amount.Value);
        // The balance alone would also be right if the rewards were granted silently, so at least
        // one reward panel must have opened.
        Assert.NotEmpty(shown);
    }

    /// <summary>For ten seconds each panel that comes is answered: the rating later, the feedback no.</summary>
    private static void AnswerWhatComes(GameHarness game)
    {
        // 600 frames at sixty a second make the ten seconds.
        for (var frames = 0; frames < 600; frames++)
        {
            game.Step();
            // Only a panel that takes input is answered; one still in transition is left for a
            // later frame. At most one is answered per frame, the question before the feedback and
            // the feedback before the notes.
            if (game.FindAll<RateUsPanelView>().Find(view => view.IsInteractable.Value) is { } rating)
                game.Tap(rating.CloseButton);
            else if (game.FindAll<FeedbackPanelView>().Find(view => view.IsInteractable.Value) is { } feedback)
                game.Tap(feedback.NoButton);
            else if (game.FindAll<WhatsNewPanelView>().Find(view => view.IsInteractable.Value) is not null)
                game.Get<IPanelManagementService>().ClosePanel<WhatsNewPanelView>();
        }
    }

    /// <summary>Plays the managers' tutorial to its end, so that the business one comes next.</summary>
    private static void PlayTheManagersTutorial(GameHarness game)
    {
        ReachLevel(game, 6);
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => game.Get<ITutorialModeModel>().IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 300);
        // Clears what the tutorial left open, so the next step starts from an empty screen.
        game.Get<IPanelManagementService>().CloseAllPanels();
    }

    /// <summary>
    /// Sets the reputation to the level's threshold instead of adding to it, so the result does not
    /// depend on what was earned before.
    /// </summary>
    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>As a tutorial's start does: it holds what the game opens, clears the screen and takes over.</summary>
    private static void BeginTutorial(GameHarness game)
    {
        // The hold lasts until the method returns, after Enter. Without it, closing the panels
        // could let a waiting one open in the gap before tutorial mode is active.
        using var beginning = game.Get<IUnaskedPanelQueue>().Hold();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Get<ITutorialModeModel>().Enter();
    }
}
