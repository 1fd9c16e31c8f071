using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Tests.Game.Shell;

/// <summary>A press held while a panel or a line of dialog comes up is a tap on it if it takes taps when let go.</summary>
public sealed class PressAcrossOpeningTests
{
    [Fact]
    public void A_press_held_through_the_rank_up_and_the_advisors_first_line_counts_where_it_is_let_go()
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead }.Play();
        var middle = game.Loop.Screen.SafeArea.Center;
        var tutorial = game.Get<ITutorialCollectionModel>()[TutorialId.ManagerAssignment];
        game.Currency(CurrencyType.Reputation).SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(6));
        game.RunUntil(() => game.Shows<ReputationLevelUpPanelView>(), 2);

        // Pressed as the panel comes up: let go before it takes taps, it is none; let go after, it is one.
        game.Hold(middle, ReputationLevelUpPanelController.InputBlockDelaySeconds / 2);
        game.Run(0.1);
        Assert.True(game.Shows<ReputationLevelUpPanelView>());
        game.Hold(middle, ReputationLevelUpPanelController.InputBlockDelaySeconds);
        game.RunUntil(() => !game.Shows<ReputationLevelUpPanelView>(), 2);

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
    public void A_press_held_while_the_next_line_comes_in_is_a_tap_on_it_once_it_takes_taps()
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
