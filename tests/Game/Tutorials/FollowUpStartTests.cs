/*
 * Starts the opening steps of the two later tutorials by hand, without their flows, and checks
 * what holds each one back. The conditions are met one at a time, with some frames in between, so
 * that a step which starts too early is caught at the condition it ignored.
 */
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Bounds;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class FollowUpStartTests
{
    [Fact]
    public void A_later_tutorial_waits_for_its_level_its_predecessor_and_the_celebration_then_clears_the_screen()
    {
        using var game = GameHarness.Start();
        using var owner = new CompositeDisposer();
        var (panels, mode) = (game.Get<IPanelManagementService>(), game.Get<ITutorialModeModel>());
        // The bound managers' tutorial has seen it done already; these steps see it still ahead.
        game.Get<ITutorialCollectionPersistence>()[TutorialId.ManagerAssignment].IsCompleted.Value = false;
        var second = Begin<InitManagerAssignmentTutorialStep>();
        var third = Begin<InitBusinessModeTutorialStep>();
        game.Step(20);
        Assert.False(mode.IsActive.Value);

        panels.OpenPanel<CloseGamePanelView>();
        // Level 7 is enough for both tutorials, so from here the level-up panel holds back the
        // second and the unfinished predecessor the third.
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(7));
        game.Step(20);
        Assert.False(mode.IsActive.Value);

        // The close-game panel is still open at this point; the step has to clear it away itself.
        panels.ClosePanel<ReputationLevelUpPanelView>(skipTransition: true);
        game.Step(2);
        Assert.True(mode.IsActive.Value && second.CanContinueTutorial);
        Assert.False(third.CanEvaluateStart.Value);
        Assert.False(panels.IsAnyPanelOpen.Value);

        mode.Exit();
        game.Step(20);
        Assert.False(third.CanContinueTutorial);

        // The steps belong to the owner, which is declared after the game and therefore disposed
        // before it.
        T Begin<T>()
            where T : StartTutorialModeStep
        {
            var step = game.Get<TutorialStepFactory>().Create<T>(0, owner);
            step.Start();
            return step;
        }
    }
}
