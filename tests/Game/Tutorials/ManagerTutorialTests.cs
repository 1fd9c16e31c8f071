/*
 * Plays the manager assignment tutorial, which begins at reputation level 6, and checks that it
 * leaves the first manager assigned to a vault slot. ReachLevel meets the condition, a
 * TutorialPlayer follows the guidance, and AssertFinished reads the outcome from the models. Both
 * tests also leave and re-enter the game: a finished run must survive a restart, while a run
 * broken off by a crash must leave nothing behind.
 */
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class ManagerTutorialTests
{
    [Theory]
    [InlineData(StageId.Stage_0, 60)]
    [InlineData(StageId.Stage_1, 20)]
    [InlineData(StageId.Stage_2, 20)]
    [InlineData(StageId.Stage_0, 3)]
    public void At_reputation_six_a_player_who_follows_the_screen_puts_the_first_manager_in_the_vault(
        StageId bank,
        int frameRate
    )
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead, FrameRate = frameRate }
            .Play()
            .EnterBank(bank);
        var mode = game.Get<ITutorialModeModel>();
        ReachLevel(game, 6);
        game.WaitFor<ReputationLevelUpPanelView>(2);
        // The level-up panel is left open for two seconds to show that the tutorial waits for the
        // player to close it.
        game.Run(2);
        Assert.False(mode.IsActive.Value);

        var player = new TutorialPlayer(game) { BeforeTap = () => FairGuidance.Assert(game) };
        player.PlayUntil(() => mode.IsActive.Value, timeoutSeconds: 10);
        Assert.False(game.Shows<ReputationLevelUpPanelView>());
        player.PlayUntil(() => !player.IsGuided, timeoutSeconds: 120);

        AssertFinished(game);
        // The back key, off since the gift, is the player's again.
        game.PressKey(Key.Escape);
        game.RunUntil(() => !game.Shows<AreaUpgradePanelView>(), 2);
        game.Restart();
        // Assignment, unlock and completion come back from the save, but the panel that was open
        // does not.
        AssertFinished(game, panelOpen: false);
    }

    [Fact]
    public void A_run_cut_short_after_the_gift_keeps_nothing_and_plays_again_from_the_start()
    {
        using var game = GameHarness.Start(StartingPoint.ManagersTutorialAhead);
        ReachLevel(game, 6);
        // The restart gets the new level into the save. The crash below then falls back to level 6
        // with the tutorial still ahead, and it can start again without another ReachLevel.
        game.Restart();
        var player = new TutorialPlayer(game);
        player.PlayUntil(() => Tutorial(game).StepIndex.Value >= 16);
        var manager = game.Get<IManagerCollectionModel>().GetManager(ManagerAssignmentTutorialModel.ManagerId);
        Assert.True(manager.Unlocked.Value);

        game.Crash();
        game.Play();
        // The manager is fetched again because the one read before the crash belongs to the run
        // that ended.
        manager = game.Get<IManagerCollectionModel>().GetManager(ManagerAssignmentTutorialModel.ManagerId);
        Assert.False(manager.Unlocked.Value || Tutorial(game).IsCompleted);
        player.PlayUntil(() => Tutorial(game).IsCompleted);

        AssertFinished(game);
        // Receiving the gift in both runs must not count as a duplicate, which it would if the
        // first one had been kept.
        Assert.Equal(0, manager.Upgrade.DuplicateAmount.Value);
    }

    private static ITutorialModel Tutorial(GameHarness game) =>
        game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment];

    private static void ReachLevel(GameHarness game, int level) =>
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level));

    /// <summary>
    /// Both tests share this check; panelOpen says whether the area panel should be showing, which
    /// holds right after the tutorial but not after a restart.
    /// </summary>
    private static void AssertFinished(GameHarness game, bool panelOpen = true)
    {
        var manager = game.Get<IManagerCollectionModel>().GetManager(ManagerAssignmentTutorialModel.ManagerId);
        Assert.Equal(
            (1, ManagerAssignmentArea.Vaults, ManagerAssignmentTutorialModel.SlotId),
            (manager.Upgrade.Level.Value, manager.Assignment.Area, manager.Assignment.SlotId)
        );
        Assert.True(game.Get<IFeatureUnlockCollectionModel>()[FeatureId.ManagersAssignment].IsUnlocked.Value);
        Assert.True(Tutorial(game).IsCompleted);
        Assert.Equal(panelOpen, game.Shows<AreaUpgradePanelView>());
    }
}
