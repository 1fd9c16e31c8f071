using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.Presentation.Dialogs;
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
    public void Leaving_the_bank_in_the_middle_of_a_line_gives_the_key_back()
    {
        _game.EnterBank(StageId.Stage_2);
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
