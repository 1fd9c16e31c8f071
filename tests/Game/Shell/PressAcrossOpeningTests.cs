using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Tests.Game.Shell;

/// <summary>A press held while a panel or a line of dialog comes up is no tap on it; only a press begun on it is.</summary>
public sealed class PressAcrossOpeningTests
{
    [Fact]
    public void A_press_held_through_the_rank_up_and_the_advisors_first_line_skips_neither()
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead }.Play();
        var middle = game.Loop.Screen.SafeArea.Center;
        var tutorial = game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment];
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(6));
        game.RunUntil(() => game.Shows<ReputationLevelUpPanelView>(), 2);

        // Pressed as the panel comes up, before it takes taps, and let go once it does.
        game.Hold(middle, ReputationLevelUpPanelController.InputBlockDelaySeconds + 0.5);
        game.Run(0.5);
        Assert.True(game.Shows<ReputationLevelUpPanelView>());

        var player = new TutorialPlayer(game);
        player.PlayUntil(() => player.ShowsDialog, timeoutSeconds: 20);
        var firstLine = game.Get<DialogView>().TutorialText.Text;
        var step = tutorial.StepIndex.Value;
        // Pressed as the line comes in, and held until it could be tapped.
        game.Hold(middle, 2);
        game.Run(0.5);

        Assert.NotEqual(firstLine, game.Get<DialogView>().TutorialText.Text);
        Assert.Equal(step, tutorial.StepIndex.Value);
    }

    [Fact]
    public void A_press_on_one_line_held_while_the_next_comes_in_is_no_tap_on_the_next()
    {
        using var game = GameHarness.Start();
        var (dialogs, view) = (game.Get<IStandaloneDialogService>(), game.Get<DialogView>());
        dialogs.ShowDialogs([Line("one"), Line("two"), Line("three")]);
        game.Run(0.5);
        game.Tap(view.ContinueButton);

        game.Press(game.PositionOf(view.ContinueButton.Node));
        game.Run(1);
        game.Release();
        game.Run(0.5);

        Assert.Equal("three", view.TutorialText.Text);
    }

    private static StandaloneDialogDto Line(string text) =>
        new(text, CharacterId.Brassby, DialogSide.Left, CharacterVariant.Happy, ShowBackground: true);
}
