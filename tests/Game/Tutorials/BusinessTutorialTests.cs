/*
 * Plays the managers' tutorial and then the business tutorial with a simulated player who follows
 * the guidance, and checks where the game ends up. PlayUpTo sets the reputation for a level, waits
 * for a tutorial to begin and plays until the guidance stops; level 6 has to be played before
 * level 7. The tests disturb the second tutorial in different ways: Escape presses, reloads, a
 * track that is already ahead, a chest not bought, a shop list scrolled away. Most of them end in
 * AssertFinished, which reads the outcome from the models.
 */
using CountingHouse.App.Localization;
using CountingHouse.App.Scenes;
using CountingHouse.App.Settings;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Chests;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Presentation.Feedback;
using CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class BusinessTutorialTests
{
    [Theory]
    [InlineData(StageId.Stage_0)]
    [InlineData(StageId.Stage_1)]
    [InlineData(StageId.Stage_2)]
    [InlineData(StageId.Stage_0, Language.German)]
    public void At_reputation_seven_a_player_who_follows_the_screen_buys_steps_levels_a_manager_and_opens_a_chest(
        StageId bank,
        Language language = Language.English
    )
    {
        // Both the starting point and the language must be set before Play starts the game, so the
        // harness is built first and started two lines below.
        var harness = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead };
        harness.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        using var game = harness.Play().EnterBank(bank);
        // Over the chest's reveal the arrow points at the button that closes it, and at nothing else there; no hint
        // asks for a tap on the briefcase, which the arrow's hole lets no tap reach.
        var onReveal = new List<bool>();
        var player = new TutorialPlayer(game)
        {
            BeforeTap = () =>
            {
                // Runs before the player's taps, so misplaced guidance fails at the tap where it
                // shows and not at the end of the tutorial.
                FairGuidance.Assert(game);
                if (game.Shows<ManagerCardFeedbackPanelView>())
                    onReveal.Add(
                        game.Get<ITutorialArrowModel>().Parent
                            == game.Get<ITutorialArrowResolver>().GetAnchor(ArrowLocation.CloseManagerGachaPanel).Anchor
                            && !game.ShowsText(LocalizationService.Localize(LocaKeys.TapToOpen))
                    );
            },
        };
        // Playing level 6 must leave the business tutorial unfinished; otherwise the second call
        // would have nothing to prove.
        PlayUpTo(game, player, 6);
        Assert.False(Tutorial(game).IsCompleted);
        PlayUpTo(game, player, 7);

        // Assert.All passes on an empty list, so this makes sure that the reveal was seen at all.
        Assert.NotEmpty(onReveal);
        Assert.All(onReveal, Assert.True);
        AssertFinished(game, boughtSteps: true);
        // The same checks hold again after a restart, which shows that the outcome was saved and
        // did not live in memory alone.
        game.Restart();
        AssertFinished(game, boughtSteps: true);
    }

    [Fact]
    public void Escape_does_nothing_while_the_tutorial_runs_though_the_business_screen_gives_the_key_back()
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        PlayUpTo(game, player, 6);
        // Its animations hand the key back as they end; a player who keeps pressing it gets in at once.
        var handedBack = false;
        // The subscription just raises a flag; the key is pressed at the end of that frame, and
        // the flag is cleared so that one hand-back gives one press.
        using var ends = game.Get<IBusinessModeAnimationService>()
            .InteractionsEnabled.IfSwitchedToTrue()
            .Subscribe(_ => handedBack = true);
        game.FrameEnded += () =>
        {
            if (handedBack)
                game.Loop.Input.PressKey(Key.Escape);
            handedBack = false;
        };

        PlayUpTo(game, player, 7);

        AssertFinished(game, boughtSteps: true);
    }

    [Fact]
    public void Escape_pressed_all_through_both_tutorials_is_lost_while_their_cards_and_panels_come_and_go()
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        var mode = game.Get<ITutorialModeModel>();
        // The key is pressed at the end of each frame in which the tutorial mode is active. The
        // presses stop with the mode, so none of them reaches the game once the player is free
        // again.
        game.FrameEnded += () =>
        {
            if (mode.IsActive.Value)
                game.Loop.Input.PressKey(Key.Escape);
        };

        PlayUpTo(game, player, 6);
        PlayUpTo(game, player, 7);

        AssertFinished(game, boughtSteps: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reload_while_the_track_moves_on_in_the_tutorial_leaves_the_key_working_once_it_is_played_again(
        bool wholeGame
    )
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        PlayUpTo(game, player, 6);
        // The level is set directly and not through PlayUpTo, because play has to stop partway: at
        // the first moment in the bank when the business screen has its interactions switched off.
        ReachLevel(game, 7);
        player.PlayUntil(() => game.IsInBank && !game.Get<IBusinessModeAnimationService>().InteractionsEnabled.Value);

        var scenes = game.Get<ISceneManagementService>();
        if (wholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        // The bank must be back before the player goes on. The same player then plays the tutorial
        // through in the reloaded game.
        game.WaitForBank();
        player.PlayThrough();

        AssertFinished(game, boughtSteps: true);
        // With no panel left to close, a working Escape brings up the panel for closing the game.
        // If the reload had left the key switched off, the wait would run out.
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.Run(1);
        game.PressKey(Key.Escape);
        game.WaitFor<CloseGamePanelView>(1);
    }

    [Fact]
    public void A_track_already_past_the_target_skips_the_reward_and_the_tutorial_goes_on()
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        PlayUpTo(game, player, 6);
        var track = game.Get<IBusinessModeModel>();
        // Enough cash that each purchase in the loop succeeds. One more step than the target index
        // is bought: for a target of 3, say, four purchases from 0 leave the track at 4.
        game.Currency(CurrencyType.Cash).SetAmount(1e12);
        for (var i = 0; i < BusinessModeTutorialModel.TargetStepIndex + 1; i++)
            Assert.True(track.TryCompleteStep());

        PlayUpTo(game, player, 7);

        AssertFinished(game, boughtSteps: false);
        // The index is where the loop left it, so the tutorial has bought no steps of its own on
        // top.
        Assert.Equal(BusinessModeTutorialModel.TargetStepIndex + 1, track.StepIndex.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_chest_bought_the_tutorial_passes_over_its_reveal(bool offerGone)
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        PlayUpTo(game, player, 6);
        // The offers go before level 7 starts the tutorial, so they are missing throughout it.
        if (offerGone)
            WithdrawSeniorChests(game);
        var panels = game.Get<IPanelManagementService>();
        var chestKeys = game.Currency(CurrencyType.RegularManagerChestKey);
        var keysBefore = chestKeys.Amount.Value;

        ReachLevel(game, 7);
        // Stops the player just as the chest purchase is the current step, before he has tapped
        // for it.
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == ChestPurchasePosition, timeoutSeconds: 300);
        if (!offerGone)
        {
            // The chest is asked for, and its confirmation closed unbought.
            player.PlayUntil(() => panels.IsPanelOpen(typeof(ManagerGachaPurchaseConfirmationPanelView)), 30);
            Assert.True(panels.TryCloseTopMostPanel());
        }
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 60);
        // The missing offer is logged as an error on the way, so the test has to declare that
        // error as expected.
        if (offerGone)
            game.ExpectError("No offer found for gacha type Senior");

        Assert.True(Tutorial(game).IsCompleted);
        Assert.False(game.Shows<ManagerCardFeedbackPanelView>());
        // One key more than before: the tutorial's key was not spent. When the chest is bought the
        // count ends where it began, +1 - 1 = 0, as the test of the scrolled list checks.
        Assert.Equal(keysBefore + 1, chestKeys.Amount.Value);
    }

    // Whatever moves the list meanwhile, as offers that come and go above the chests do, takes the button out of
    // sight, and the blocker leaves the player no way to scroll it back.
    [Theory]
    [InlineData("bundles")]
    [InlineData("special")]
    public void A_chest_that_the_shop_list_carries_out_of_sight_under_the_arrow_comes_back_into_it(string section)
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        var player = new TutorialPlayer(game);
        PlayUpTo(game, player, 6);
        var keys = game.Currency(CurrencyType.RegularManagerChestKey);
        var keysBefore = keys.Amount.Value;
        ReachLevel(game, 7);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value == ChestPurchasePosition, timeoutSeconds: 300);

        game.Get<IShopSectionScrollModel>().ScrollTo(section);
        game.Run(1);
        var revealed = false;
        // The reveal opens and closes again during play, so it is caught by a subscription made
        // beforehand; looking for the panel at the end would miss it.
        using var seen = game.Get<IPanelManagementService>()
            .OnPanelOpened.ForPanel<ManagerCardFeedbackPanelView>()
            .Subscribe(_ => revealed = true);
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 60);

        AssertFinished(game, boughtSteps: true);
        Assert.True(revealed);
        Assert.Equal(keysBefore, keys.Amount.Value);
    }

    /// <summary>
    /// The step's index in the business tutorial's sequence, compared with the model's StepIndex.
    /// It has to move along when steps are added or removed before it.
    /// </summary>
    private const int ChestPurchasePosition = 67;

    private static void WithdrawSeniorChests(GameHarness game)
    {
        var catalogue = game.Get<IRemoteShopPackageCollectionModel>();
        // Matches offers whose content is exactly one item, a senior chest; a bundle that holds
        // such a chest among other things stays on sale.
        var senior = catalogue
            .Packages.Where(offer =>
                offer.Content.PackageItems is [var item]
                && item.GameItemType.ToGameItemType() == GameItemType.ManagerChest
                && item.Subtype.ToGachaType() == ManagerGachaType.Senior
            )
            .Select(offer => offer.PackageId)
            .ToHashSet();
        // Guards the filter: if no offer matched, nothing would be withdrawn and the test would
        // run with the chest still on sale.
        Assert.NotEmpty(senior);
        var validation = game.Get<IShopPackageDtoFactory>();
        // The catalogue is given a fresh list, built again from the backend's packages through the
        // validating factory, without the broken records and the withdrawn ids.
        catalogue.UpdateContent([
            .. game.Get<IRemoteShopBackendRepository>()
                .Packages.Select(validation.Create)
                .Where(record => !record.IsBroken && !senior.Contains(record.PackageId)),
        ]);
    }

    /// <summary>
    /// Sets the reputation to the threshold of the level, an absolute amount, so the result does
    /// not depend on what the player had earned before.
    /// </summary>
    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>
    /// The first wait is needed because the tutorial starts some time after the level is reached.
    /// Without it the player would not be guided yet, and the second wait would end at once.
    /// </summary>
    private static void PlayUpTo(GameHarness game, TutorialPlayer player, int level)
    {
        ReachLevel(game, level);
        var mode = game.Get<ITutorialModeModel>();
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 15);
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 300);
    }

    /// <summary>
    /// Looks the model up on each call, so the tests do not hold on to one from before a restart or
    /// reload.
    /// </summary>
    private static ITutorialModel Tutorial(GameHarness game) =>
        game.Get<ITutorialCollectionModel>()[TutorialId.BusinessMode];

    /// <summary>
    /// The end state shared by the tests: the new manager sits at his service desk slot, the other
    /// has reached his target level, managers are unlocked, and the tutorial is completed with its
    /// mode off.
    /// </summary>
    private static void AssertFinished(GameHarness game, bool boughtSteps)
    {
        var managers = game.Get<IManagerCollectionModel>();
        var hired = managers.GetManager(BusinessModeTutorialModel.NewManagerId);
        Assert.Equal(
            (ManagerAssignmentArea.ServiceDesks, BusinessModeTutorialModel.SlotId),
            (hired.Assignment.Area, hired.Assignment.SlotId)
        );
        Assert.Equal(
            BusinessModeTutorialModel.TargetManagerLevel,
            managers.GetManager(BusinessModeTutorialModel.UpgradeManagerId).Upgrade.Level.Value
        );
        Assert.True(game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Managers].IsUnlocked.Value);
        // At least the target and not equal to it, since a track that was ahead beforehand ends
        // one step further.
        Assert.True(game.Get<IBusinessModeModel>().StepIndex.Value >= BusinessModeTutorialModel.TargetStepIndex);
        Assert.True(Tutorial(game).IsCompleted);
        Assert.False(game.Get<ITutorialModeModel>().IsActive.Value);
    }
}
