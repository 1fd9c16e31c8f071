/*
 * Runs single tutorial steps on their own, each with the back key switched on beforehand, and
 * checks that Escape then fails to bring up the panel for closing the game.
 */
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class BackKeyTests
{
    /// <summary>The points of the managers' and the business tutorial after which the back key must be off again.</summary>
    [Theory]
    [InlineData(TutorialId.ManagerAssignment, 8)]
    [InlineData(TutorialId.BusinessMode, 8)]
    [InlineData(TutorialId.BusinessMode, 26)]
    [InlineData(TutorialId.BusinessMode, 35)]
    [InlineData(TutorialId.BusinessMode, 39)]
    [InlineData(TutorialId.BusinessMode, 71)]
    public void A_tutorial_switches_the_back_key_off_again_where_a_panel_may_have_switched_it_on(
        TutorialId id,
        int position
    )
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var tutorial = (IConcreteTutorialOptions)game.Get<ITutorialCollectionModel>()[id];
        // The position is a zero-based index into the sequence, so steps added or removed before
        // it shift the numbers in the cases above.
        var step = tutorial.GetTutorialSteps().GetSequence()[position];
        var backButton = game.Get<IBackButtonService>();
        // Stands in for the panel that switched the key on. Panels are closed first, so a working
        // Escape would have none of them to close.
        backButton.SetIsEnabled(true);

        step.Start();
        game.PressKey(Key.Escape);
        game.Run(0.3);

        Assert.False(game.Shows<CloseGamePanelView>(), $"{step.GetType().Name} left the key on");
    }
}
