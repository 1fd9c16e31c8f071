using CountingHouse.App.Scenes;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.World;

public sealed class ArrivalTests : IDisposable
{
    private const string FirstLine = "Welcome to the city!";

    private readonly GameHarness _game = GameHarness.Start();

    public ArrivalTests()
    {
        _game.Get<IGameWorldModel>().ToStage(StageId.Stage_1);
        _game.WaitForBank();
        _game.Run(1);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_back_key_rests_until_the_last_line()
    {
        Assert.True(_game.ShowsText(FirstLine));
        while (_game.Shows<DialogView>())
        {
            Assert.False(BackKeyWorks());
            _game.Tap(_game.Find<DialogView>().ContinueButton);
            _game.Run(1);
        }
        Assert.True(BackKeyWorks());
    }

    [Fact]
    public void A_card_shown_beneath_the_lines_keeps_the_key_after_the_last_line()
    {
        _game
            .Get<IGameItemProcessingLocator>()
            .Process(new(RewardFeedbackType.FullscreenQueued, [new RewardItem(GameItemType.ManagerCard, 3, 1)]));
        _game.Run(1);
        while (_game.Shows<DialogView>())
        {
            _game.Tap(_game.Find<DialogView>().ContinueButton);
            _game.Run(1);
        }

        var card = _game.Find<SingleManagerCardFeedbackPanelView>();
        _game.PressKey(Key.Escape);
        _game.Run(0.5);
        Assert.True(card.Node.IsActive);
        _game.Tap(card.AnimationButton);
        _game.RunUntil(() => !card.Node.IsActive);
        Assert.True(BackKeyWorks());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_bank_in_the_middle_of_a_line_gives_the_key_back(bool? reloadWholeGame)
    {
        var scenes = _game.Get<ISceneManagementService>();
        if (reloadWholeGame is not { } wholeGame)
            _game.EnterBank(StageId.Stage_2);
        else if (wholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        _game.WaitForBank();
        _game.Run(1);
        // A reloaded bank that has not had its say starts again, and holds the key as before.
        while (_game.Shows<DialogView>())
        {
            _game.Tap(_game.Find<DialogView>().ContinueButton);
            _game.Run(1);
        }
        Assert.True(BackKeyWorks());
    }

    [Fact]
    public void Unfinished_lines_start_again_after_the_idle_cash_and_only_once()
    {
        _game.Tap(_game.Find<DialogView>().ContinueButton);
        _game.Restart(away: TimeSpan.FromHours(1));
        _game.Run(3);
        Assert.False(_game.Shows<DialogView>());

        _game.Tap(_game.Find<IdleCashPopUpView>().CloseButton);
        _game.Run(1.5);
        Assert.True(_game.ShowsText(FirstLine));

        _game.Tap(_game.Find<DialogView>().ContinueButton);
        _game.Get<IPanelManagementService>().OpenPanel<CloseGamePanelView>();
        _game.Run(1);
        Assert.True(_game.ShowsText("We start small again"));
    }

    private bool BackKeyWorks()
    {
        _game.PressKey(Key.Escape);
        _game.Run(0.5);
        return _game.Shows<CloseGamePanelView>();
    }
}
