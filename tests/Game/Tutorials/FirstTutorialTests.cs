/*
 * Plays the start tutorial in a headless game and checks the state it leaves behind when it is
 * finished, disturbed by random input, cut short, or has its bank or savegame replaced under it.
 * Each test gets its GameHarness from NewGame and lets a TutorialPlayer follow the guidance, and
 * most of them use the tutorial's StepIndex to stop at a chosen moment. Those step numbers are
 * positions in the tutorial, so adding or removing a step shifts them. Within a test the harness
 * keeps one temporary folder, which is how a restart or a new launch after a crash meets the
 * earlier save.
 */
using CountingHouse.App.Localization;
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Settings;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Loading;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class FirstTutorialTests : IDisposable
{
    /// <summary>
    /// Eight openings, matched by type name and order: the spread puts five area upgrade panels
    /// ahead of the last three. A tutorial that opens one panel more, or in another order, fails
    /// both tests that compare against this list.
    /// </summary>
    private static readonly string[] PanelsInOrder =
    [
        .. Enumerable.Repeat("AreaUpgradePanelView", 5),
        "ReputationLevelUpPanelView",
        "ReputationPanelView",
        "StatisticsPanelView",
    ];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so neither the folder nor the
    /// log carries anything from one case to the next.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly AnalyticsLog _log = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// At 3 frames a second one frame lasts a third of a second, so the tutorial may not rely on
    /// short frames to notice a tap or end a wait.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(20, 2)]
    [InlineData(20, 3)]
    [InlineData(3, 4)]
    // German runs longest: the box is larger, and must still leave what it names in sight.
    [InlineData(20, 5, Language.German)]
    public void A_player_who_only_follows_the_screen_gets_from_the_notice_to_a_working_bank(
        int frameRate,
        int seed,
        Language language = Language.English
    )
    {
        // The harness is launched by hand because the language has to be in the preferences before
        // the game starts, and because the test accepts the notice itself.
        var harness = NewGame(frameRate, seed);
        harness.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        using var game = harness.Launch();
        game.Run(0.5);
        game.Tap(LocalizationService.GetTerm(LocaKeys.Accept));
        game.WaitForBank();
        // Recording starts once the bank is up and before the player acts, so the list holds only
        // what opens during the tutorial.
        var panels = game.Get<IPanelManagementService>().OnPanelOpened.Select(type => type.Name).Record();

        // The guidance is checked at the moment before a tap, so a failure points to the step
        // whose arrow or text was unfair.
        new TutorialPlayer(game) { BeforeTap = () => FairGuidance.Assert(game) }.PlayThrough(timeoutSeconds: 300);

        Assert.Equal(PanelsInOrder, panels);
        AssertFinished(game);
        var milestones = _log.Of<ProgressionMilestoneEventPayload>();
        var steps = milestones.FindAll(each => each.ProgressionMilestone == "StartGameTutorialStepCompleted");
        // Distinct keeps a step that is reported twice from making up for one that is not
        // reported. The step index runs to 110, so reported steps and positions do not match one
        // to one.
        Assert.Equal(35, steps.Select(step => step.Context["TutorialStep"]).Distinct().Count());
        Assert.DoesNotContain(milestones, each => each.ProgressionMilestone.StartsWith("First"));
        Assert.Single(_log.Marketing, each => each.Name == "tutorial_complete");
    }

    [Theory]
    [InlineData(60, 5)]
    [InlineData(20, 6)]
    [InlineData(20, 7)]
    public void Random_taps_drags_and_keys_open_nothing_else_and_never_trap_the_player(int frameRate, int seed)
    {
        using var game = NewGame(frameRate, seed).Play();
        var panels = game.Get<IPanelManagementService>().OnPanelOpened.Select(type => type.Name).Record();
        var player = new TutorialPlayer(game) { TapSeconds = 0, ReadSeconds = 0 };
        var random = new Random(seed);
        // The random input may only begin once the guidance is up; before that the condition below
        // would already be true and end the play at once.
        game.RunUntil(() => player.IsGuided);
        var arrow = game.Find<TutorialArrowView>();

        player.PlayUntil(
            () =>
            {
                // The condition doubles as the hook for the random input: on each check it goes on
                // with a chance of three in four, which makes three gestures on average, and it
                // stops early if a gesture ends the guidance.
                while (player.IsGuided && random.Next(4) > 0)
                    Fidget();
                return !player.IsGuided;
            },
            timeoutSeconds: 400
        );

        // Only the first eight openings are compared, so a panel opened by a stray gesture after
        // the last of them does not fail the test.
        Assert.Equal(PanelsInOrder, panels.Take(PanelsInOrder.Length));
        Assert.True(Tutorial(game).IsCompleted);

        // The difference of two random points is less than a screen either way, so a fifth of it
        // lands near the hole: on a screen 1000 wide, less than 200 to either side. Without a
        // target the point is anywhere.
        void Fidget()
        {
            // Most harm can be done in and around the hole.
            var at =
                arrow.Target is { } hole && random.Next(2) == 0 ? hole + (Anywhere() - Anywhere()) / 5 : Anywhere();
            // Tap stands twice to make up a third of the gestures. The upper bound of Next is
            // exclusive, so the wheel turns by -5 to 5.
            Action[] gestures =
            [
                () => game.Tap(at),
                () => game.Tap(at),
                () => game.Hold(at, random.NextDouble()),
                () => game.Drag(at, Anywhere(), seconds: 0.1),
                () => game.TurnWheel(at, random.Next(-5, 6)),
                () => game.PressKey(Key.Escape),
            ];
            gestures[random.Next(gestures.Length)]();
        }

        Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * game.Loop.Screen.Size;
    }

    [Fact]
    public void Quitting_midway_keeps_nothing_and_a_crash_on_the_last_frame_keeps_everything()
    {
        using var game = NewGame().Play();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value >= 83);
        Assert.True(game.Get<ITutorialCollectionModel>().IsAnyRunning.Value);
        // An hour away in the middle of the tutorial must not leave panels queued up behind it.
        game.PauseFor(TimeSpan.FromHours(1));
        game.Run(0.5);
        Assert.Equal(0, game.Get<IPanelManagementService>().QueueCount);

        // Upgrade levels of zero after the restart show that the half-done run was not saved; the
        // same player then starts over.
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.All(game.BankComponents, component => Assert.Equal(0, component.UpgradeModel.Level.Value));
        // 109 is the last position before the 110 of a finished tutorial. The crash follows as
        // soon as the guidance ends, so completion must already be stored by then.
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == 109);
        game.RunUntil(() => !player.IsGuided);
        game.Crash();

        game.Play().Run(1);
        Assert.False(player.IsGuided);
        Assert.True(Tutorial(game).IsCompleted);
        Assert.Equal(5, game.BankComponents.Count(component => component.IsUnlocked.Value));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(43)]
    public void A_bank_that_ends_under_the_tutorial_gives_back_time_input_the_back_key_and_saving(int position)
    {
        using var game = NewGame().Play();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == position);
        // Both positions lie where the tutorial has stopped time; otherwise the later check for a
        // scale of 1 would prove nothing.
        Assert.Equal(0, game.Loop.Time.Scale);

        // So that no tutorial takes over in the next bank.
        game.Get<ITutorialCollectionPersistence>()[TutorialId.StartGame].IsCompleted.Value = true;
        game.EnterBank(StageId.Stage_1);

        Assert.Equal(1, game.Loop.Time.Scale);
        Assert.False(player.IsGuided || game.Shows<DialogView>());
        Assert.Null(game.Find<TutorialArrowView>().Target);
        game.PressKey(Key.Escape);
        game.WaitFor<CloseGamePanelView>(1);
        // The restart reads the stage back from the save, which shows that saving works again
        // after the tutorial was cut off.
        game.Restart();
        Assert.Equal(StageId.Stage_1, game.Get<IGameWorldModel>().Stage);
    }

    [Fact]
    public void A_savegame_that_replaces_a_half_done_tutorial_is_the_one_that_runs_and_is_kept()
    {
        using var game = NewGame().Play();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == 43);
        var other = game.Get<ISavegameLoaderService>().CreateNew();
        // With the tutorials marked as completed in the new savegame, any guidance seen after the
        // swap could only come from the old run.
        other.Data.TutorialCollectionSavegame.Savegames.ForEach(record => record.State = TutorialState.Completed);

        game.Get<ISavegameStorageModel>().ReplaceLocal(game.Get<ISavegameJsonParser>().ToJson(other));
        game.WaitForBank();
        game.Run(1);

        Assert.Equal(1, game.Loop.Time.Scale);
        Assert.False(player.IsGuided || game.Shows<DialogView>());
        game.Restart();
        Assert.Equal(other.Id, game.Get<Savegame>().Id);
        Assert.All(game.BankComponents, component => Assert.Equal(0, component.UpgradeModel.Level.Value));
    }

    [Fact]
    public void A_step_whose_control_is_missing_logs_it_and_lets_the_tutorial_go_on()
    {
        using var game = NewGame().Play();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == 12);
        var button = game.Get<ITutorialArrowResolver>().GetAnchor(ArrowLocation.CloseUpgradeAreaPanel);
        // The anchor goes at step 12, ahead of the step that looks for it, and reaching 16 within
        // five seconds shows that the missing control does not block the tutorial.
        game.Get<ITutorialArrowRegistrar>().UnregisterAnchor(button);

        player.PlayUntil(() => Tutorial(game).StepIndex.Value == 16, timeoutSeconds: 5);

        game.ExpectError("CloseUpgradeAreaPanel not found");
    }

    private static ITutorialModel Tutorial(GameHarness game) =>
        game.Get<ITutorialCollectionModel>()[TutorialId.StartGame];

    private static void AssertFinished(GameHarness game)
    {
        Assert.Equal(TutorialState.Completed, Tutorial(game).State.Value);
        Assert.Equal(110, Tutorial(game).StepIndex.Value);
        Assert.Equal(1, game.Loop.Time.Scale);
        // Order sorts by the enum's values, so the expected features must be listed in that order.
        // A feature unlocked beyond these five fails as well.
        Assert.Equal(
            [FeatureId.AdCampaign, FeatureId.Reputation, FeatureId.Quests, FeatureId.Shop, FeatureId.ManagersHud],
            game.Get<IFeatureUnlockCollectionPersistence>()
                .All.Where(feature => feature.IsUnlocked.Value)
                .Select(feature => feature.Feature)
                .Order()
        );
        game.Run(0.5);
        // The statistics panel is the last one the tutorial opens; Escape closing it shows that
        // the back key is the player's again.
        game.PressKey(Key.Escape);
        game.RunUntil(() => !game.Shows<StatisticsPanelView>(), 1);
    }

    private GameHarness NewGame(int frameRate = 20, int seed = 1) =>
        new(new HeadlessPlatform(_folder.Path, seed))
        {
            StartingPoint = StartingPoint.NewPlayer,
            FrameRate = frameRate,
            AdjustScope = _log.Attach,
        };
}
