/*
 * Runs the whole game in a harness and checks how its dependency scopes are built, ordered and
 * torn down: at start, on three kinds of reload, after a failed load and under a version block.
 * The tests see the scopes through a hook that receives each container as it is built, and Watch
 * turns this into a list of plus and minus steps. The tables Order and DebugTools state which
 * installers and debug bindings each scope must have, and one theory compares them with the built
 * containers. Other tests check what a change of scope must hand on or reset.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Scenes;
using CountingHouse.App.Time;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Debug;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;
using CountingHouse.Services.Telemetry.LevelSwitch;
using CountingHouse.Services.VersionBlocking;

namespace CountingHouse.Tests.Game.Startup;

public sealed class SceneFlowTests
{
    /// <summary>
    /// Filled by Watch in the order in which scopes begin and end. The test class is created anew
    /// for each test case, so steps do not carry over between cases.
    /// </summary>
    private readonly List<string> _steps = [];

    [Fact]
    public void The_game_starts_scene_by_scene_and_ends_in_the_first_bank()
    {
        using var game = GameHarness.Start(Watch);

        // Both sides are sorted, so this checks which scopes began and ended but not in what
        // sequence. Init and LoadingScreen have both signs because they end again during the
        // start.
        Assert.Equal(
            "+ProjectWide +Init +Project +LoadingScreen +Savegame +Game -Init +Level_0 -LoadingScreen"
                .Split(' ')
                .Order(),
            _steps.Order()
        );
        // Here the order counts. ProjectWide is missing although it was built, since it is a scope
        // without a loaded scene of its own.
        Assert.Equal(
            ["Project", "Savegame", "Game", "Level_0"],
            game.Loop.Scenes.Loaded.Select(scene => scene.Root.Name)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_binding_and_factory_of_every_scope_can_be_resolved(bool isDebugBuild)
    {
        List<Container> scopes = [];
        // The hook has to be in place before Play, or the scopes built first would be missing from
        // the list.
        using var game = new GameHarness { AdjustScope = scopes.Add };
        game.Platform.IsDevelopmentBuild = isDebugBuild;
        game.Play();

        // Validation waits until the bank is reached, so that the scopes of the later scenes are
        // in the list too.
        var problems = scopes.SelectMany(scope => scope.Validate()).ToList();

        // All problems are joined into the failure message, so one run shows every broken binding
        // instead of the first.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // Per scope: the disposer it binds first, and the installers that must run in it, by whom and in this order.
    // A scope may run further installers in between.
    private static readonly (string Scope, string Disposer, string By, string Installers)[] Order =
    [
        (
            "ProjectWide",
            "VersionBlocking",
            "ProjectInstaller",
            "BuildInfoInstaller DataPlatformInstaller VexorInstaller DravikInstaller NimbraInstaller "
                + "LocalizationInstaller SceneManagementInstaller GuiFrameworkInstaller CountdownTimerInstaller "
                + "BackButtonInstaller VersionBlockingSystemInstaller TestAutomationInstaller"
        ),
        ("Init", "VersionBlocking", "InitSceneInstaller", "GdprInstaller"),
        (
            "Project",
            "Project",
            "ProjectSceneInstaller",
            "DataInstaller ServiceInstaller SavegameServicesInstaller RequestTrackingAuthorizationInstaller"
        ),
        (
            "Project",
            "Project",
            "ServiceInstaller",
            "DevicePlatformInstaller CustomRewardedVideoServiceInstaller NativeInAppReviewInstaller "
                + "AuthenticationInstaller VibrationInstaller PushNotificationInstaller VersionInstaller ApplicationSessionInstaller "
                + "GamePerformanceServiceInstaller RemoteShopBackendInstaller RemoteShopServiceInstaller "
                + "IapStoreInstaller ShopClientServiceInstaller"
        ),
        ("Project", "Project", "AuthenticationInstaller", "VexorInitializationInstaller QuilletInstaller"),
        ("Project", "Project", "SavegameServicesInstaller", "MigrationInstaller"),
        (
            "Savegame",
            "Savegame",
            "SavegameSceneInstaller",
            "SavegameInstaller PersistenceFactoryInstaller PersistenceInstaller PlayerStatisticsInstaller "
                + "AnalyticsInstaller DebugSavegameInstaller"
        ),
        (
            "Savegame",
            "Savegame",
            "PersistenceFactoryInstaller",
            "QuestPersistenceInstaller ManagerPersistenceInstaller"
        ),
        ("Savegame", "Savegame", "PersistenceInstaller", "RemoteShopPersistenceInstaller"),
        (
            "Game",
            "Game",
            "GameSceneInstaller",
            "GameSceneDebugInstaller DurationInstaller UnlockableInstaller MetaInstaller GameSceneStartInstaller GameWorldGameInstaller "
                + "GameItemsInstaller FeatureUnlockInstaller CustomRewardedVideoInstaller AnalyticEventGameInstaller "
                + "TutorialGameInstaller AppNotificationsInstaller GamePerformanceGameInstaller "
                + "ComponentUpgradeEffectInstaller FloatersParticleEffectGameInstaller CurrencyInstaller "
                + "AdTicketGameInstaller FeedbackBannerInstaller PermanentBoostInstaller ManagerAnalyticInstaller "
                + "RemoteShopInstaller RemoteShopAvailabilityInstaller ShopClientInstaller"
        ),
        (
            "Level_0",
            "Level",
            "LevelSceneInstaller",
            "CheatInstaller PersistenceLevelInstaller DurationInstaller UnlockableInstaller LevelSceneStartInstaller "
                + "BoostsInstaller CoreLoopInstaller BubbleInstaller VisualEffectsInstaller GameWorldLevelInstaller "
                + "BehaviourTreeSystemInstaller AnalyticEventLevelInstaller FloatersParticleEffectLevelInstaller "
                + "AdCampaignInstaller AreaComponentsInstaller CloseGameInstaller HudInstaller IdleCashInstaller "
                + "InstantCashInstaller InstantLightBulbsInstaller LanguageInstaller RateUsInstaller "
                + "InGameNotificationInstaller MapInstaller MiniGameInstaller SettingsInstaller GameCameraInstaller "
                + "UserInputInstaller TutorialLevelInstaller FirstTimeProgressionLevelInstaller "
                + "WhatsNewLevelInstaller GameItemsLevelInstaller PersonalizedAdsPanelInstaller ActorsLevelInstaller "
                + "ActorSystemInstaller CurrencyGainEffectInstaller Reputationlnstaller StatisticsInstaller "
                + "PrestigeInstaller QuestInstaller StandaloneDialogInstaller SwitchBankFeedbackInstaller "
                + "AdTicketLevelInstaller ManagerSystemInstaller ManagerBoostEffectInstaller "
                + "IdleLightBulbCalculationInstaller BusinessModeInstaller OverlayTransitionInstaller "
                + "ShopDisplayInstaller FeedbackInstaller"
        ),
        ("Level_0", "Level", "ShopDisplayInstaller", "ShopPackagePopupInstaller"),
    ];

    // What only a debug build has, and the scope that binds it.
    private static readonly (string Scope, Type Tool)[] DebugTools =
    [
        ("ProjectWide", typeof(LoadingTimeProfiler)),
        ("Project", typeof(FpsProfiler)),
        ("Project", typeof(CountingHouse.Services.SignIn.DevicePlatformDebugView)),
        ("Project", typeof(DebugTimeService)),
        ("Savegame", typeof(IDebugSavegamesModel)),
        ("Game", typeof(StartInitMarker)),
        ("Game", typeof(PoolCleanupChecker)),
        ("Level_0", typeof(EndInitMarker)),
        ("Level_0", typeof(QuickSaveCheatContainer)),
    ];

    /// <summary>
    /// The three cases are a release build, a debug build, and a debug build that only validates.
    /// The last one installs the scopes without playing and must come out without debug tools.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Each_scope_runs_its_installers_in_order_and_has_debug_tools_only_in_a_debug_build(
        bool isDebugBuild,
        bool isValidating
    )
    {
        List<Container> built = [];
        // Both properties are set before the launch because the first scope is built during it.
        using var game = new GameHarness { AdjustScope = built.Add, IsValidating = isValidating };
        game.Platform.IsDevelopmentBuild = isDebugBuild;
        var file = Path.Combine(game.Platform.DataFolder, DefaultSavegamePathProvider.Filename);
        if (isValidating)
        {
            // Nothing starts the next scene while only installing, and no savegame is read.
            File.WriteAllText(file, "not a savegame");
            game.Launch();
            // Each scene's scope is the parent of the next one's, so they are loaded by hand from
            // the outermost inwards.
            foreach (
                var scene in new[] { SceneIndex.Project, SceneIndex.Savegame, SceneIndex.Game, SceneIndex.Level_0 }
            )
                game.Loop.Scenes.LoadNow((int)scene);
        }
        else
            game.Play();
        // Throws if two scopes share a name, so each scope must be built just once in this run.
        var scopes = built.ToDictionary(scope => scope.Name);

        foreach (var (name, disposer, by, installers) in Order)
        {
            var scope = scopes[name];
            var expected = installers.Split(' ');
            // Keeps the runs started by the named installer and drops those not listed. If A and B
            // are expected, a run of A, X, B passes, while B, A or a missing B or a second A
            // fails.
            var ran = scope
                .Installed.Where(run => run.By?.Name == by)
                .Select(run => run.Installer.Name)
                .Where(expected.Contains)
                .ToList();
            Assert.True(expected.SequenceEqual(ran), $"{name}, by {by}: {string.Join(' ', ran)}");
            // Resolving yields the disposer that was bound first, which is the one named in the
            // table. While validating, the scopes are only installed, so nothing is resolved here.
            if (!isValidating)
                Assert.Equal(disposer, scope.Resolve<IDisposer>().ToString());
        }
        // Validation overrides the debug flag: the case true, true gives false, the same as a
        // release build.
        var hasTools = isDebugBuild && !isValidating;
        foreach (var (name, tool) in DebugTools)
        {
            var scope = scopes[name];
            Assert.True(hasTools == scope.HasBinding(tool), $"{tool.Name} in {name}");
            // The tool must belong to this very scope and not to the one above. A scope without a
            // parent passes.
            Assert.False(scope.Parent?.HasBinding(tool) ?? false, $"{tool.Name} above {name}");
        }
        // IsType demands the exact class, so a debug time service in a release build would fail
        // even if it derived from the normal one.
        Assert.IsType(
            hasTools ? typeof(DebugTimeService) : typeof(TimeService),
            scopes["Project"].Resolve<ITimeService>()
        );
        // The invalid text is still there, so validation neither replaced nor repaired the
        // savegame.
        if (isValidating)
            Assert.Equal("not a savegame", File.ReadAllText(file));
    }

    /// <summary>
    /// Each row goes one scope further out than the row before. Inner scopes end before the outer
    /// ones they depend on, and are built again in the opposite order.
    /// </summary>
    [Theory]
    [InlineData("level", "+LoadingScreen -Level_0 switch +Level_0 -LoadingScreen")]
    [InlineData("game", "+LoadingScreen -Level_0 -Game +Game +Level_0 -LoadingScreen")]
    [InlineData("savegame", "+LoadingScreen -Level_0 -Game -Savegame +Savegame +Game +Level_0 -LoadingScreen")]
    public void A_reload_rebuilds_its_scopes_behind_the_loading_screen(string what, string expected)
    {
        using var game = GameHarness.Start(Watch);
        var scenes = game.Get<ISceneManagementService>();
        // Drops the steps of the start-up, so that the list holds the reload alone.
        _steps.Clear();

        // The callback must run after the old level has ended and before the new one is built,
        // which is where "switch" stands in the expected text.
        if (what == "level")
            scenes.LoadLevel(LevelSceneIndex.Level_0, () => _steps.Add("switch"));
        else if (what == "game")
            scenes.ReloadGame();
        else
            scenes.ReloadSavegame();
        game.WaitForBank();

        // Unlike at the start, the steps are not sorted, so their exact sequence is checked.
        Assert.Equal(expected, string.Join(' ', _steps));
    }

    [Fact]
    public void A_new_savegame_hands_its_session_to_the_services_that_outlive_it()
    {
        using var game = GameHarness.Start();
        var old = game.Get<Savegame>().Data.SessionSavegame;
        List<ISessionSavegame> sessions = [];
        // The provider lives in a scope that the reload keeps, so this subscription made
        // beforehand still receives the new session.
        game.Get<ISessionSavegameProvider>().OnSessionSavegameUpdated.Subscribe(sessions.Add);

        game.Get<ISceneManagementService>().ReloadSavegame();
        game.WaitForBank();

        var current = game.Get<Savegame>().Data.SessionSavegame;
        // Without this check the next one could pass with the old session still in use everywhere.
        Assert.NotSame(old, current);
        // Compares the last item, so it does not matter whether earlier sessions were announced as
        // well.
        Assert.Same(current, sessions.Last());
    }

    [Fact]
    public void A_savegame_reload_switches_the_back_key_on_again()
    {
        using var game = GameHarness.Start();
        // The service outlives the savegame, so the disabled state would remain if the reload did
        // not reset it.
        game.Get<IBackButtonService>().SetIsEnabled(false);

        game.Get<ISceneManagementService>().ReloadSavegame();
        game.WaitForBank();
        // With no panel left open, the close game panel awaited below has to come from the key
        // press.
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(0.5);

        game.PressKey(Key.Escape);
        game.WaitFor<CloseGamePanelView>(1);
    }

    [Fact]
    public void A_failed_load_is_logged_and_a_later_request_works()
    {
        var isBroken = false;
        // The lambda reads the variable each time a scope is built, so the test can make the level
        // fail and recover without a new game. It is false during the start, which therefore
        // succeeds.
        using var game = GameHarness.Start(scope =>
        {
            if (isBroken && scope.Name == "Level_0")
                throw new IOException("no such bank");
        });
        var scenes = game.Get<ISceneManagementService>();

        isBroken = true;
        scenes.ReloadLevel();
        // Steps a fixed amount instead of waiting for the bank, which this load does not reach.
        game.Step(10);
        game.ExpectError("no such bank");

        isBroken = false;
        // The same request again: the failure must not leave the scene service busy or the game
        // stuck.
        scenes.ReloadLevel();
        game.WaitForBank();
    }

    [Fact]
    public void A_hard_block_keeps_the_game_in_its_first_scene()
    {
        using var game = GameHarness.Start();
        game.Get<IDebugVersionBlockingStorage>().SetVersionBlockingType(VersionBlockingType.Hard);
        // The block is set in a running game and must be stored, because it only takes effect in
        // the launch after this quit.
        game.Quit();

        game.Launch().Run(1);

        // Single also fails when a second scene is loaded, so the start has to stop at Init.
        Assert.Equal((int)SceneIndex.Init, Assert.Single(game.Loop.Scenes.Loaded).Index);
    }

    [Fact]
    public void A_switch_of_bank_is_counted_and_reported_with_both_names()
    {
        using var game = GameHarness.Start();
        List<LevelSwitchedPayload> reports = [];
        game.Get<ILevelSwitchedEventBus>().OnEvent.Subscribe(reports.Add);
        game.PauseFor(TimeSpan.FromSeconds(1));

        // Publishes the event directly, so the report is tested without an actual change of scene.
        game.Get<IGameWorldEventBus>().PublishLevelSwitch(StageId.Stage_0, StageId.Stage_1);

        var (from, to) = (
            new LevelSwitchAnalyticsEventBus.LevelContext("Stage_0"),
            new LevelSwitchAnalyticsEventBus.LevelContext("Stage_1")
        );
        // The expected payload is a new object, so the comparison rests on equal values and not on
        // identity. The list form also proves that one report was sent.
        Assert.Equal([new LevelSwitchedPayload(1, 1, from, to)], reports);
    }

    /// <summary>
    /// Notes the beginning of a scope at once, and its end through a disposable bound into it,
    /// which the container disposes when it is torn down.
    /// </summary>
    private void Watch(Container scope)
    {
        _steps.Add($"+{scope.Name}");
        scope.BindInstance(Disposable.Create(() => _steps.Add($"-{scope.Name}")));
    }
}
