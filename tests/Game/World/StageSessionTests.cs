/*
 * Checks how many seconds a bank's session counts as time away after a pause, a restart, a reload
 * or a clock set back. The constructor subscribes to the session's figure while the scopes are
 * being built, then starts the game and plays ten minutes. Each test acts on the game and compares
 * what the subscription collected.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Scenes;
using CountingHouse.Game.World.Sessions;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Tests.Game.World;

public sealed class StageSessionTests : IDisposable
{
    private readonly GameHarness _game = new();
    private readonly List<long> _absences = [];

    /// <summary>
    /// AdjustScope has to be set before Play, which builds the scopes. The harness keeps it, so
    /// after a Restart the new bank's session reports into the same list.
    /// </summary>
    public StageSessionTests()
    {
        // Idle cash resets the figure once it has read it, so listen from the moment the bank is built.
        _game.AdjustScope = scope =>
        {
            if (scope.Name.StartsWith("Level"))
                scope
                    .BindMethod(_ =>
                        scope
                            .Resolve<IStageModel>()
                            .Session.OfflineSeconds.Where(seconds => seconds != 0)
                            .Subscribe(_absences.Add)
                    )
                    .NonLazy();
        };
        _game.Play();
        _game.Get<ISavegameScheduler>().Resume();
        _game.StepBy(600);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Halves go to the even neighbour: truncating would turn 91.5 into 91, and rounding up would
    /// turn 90.5 into 91.
    /// </summary>
    [Theory]
    [InlineData(90.5, 90)]
    [InlineData(91.5, 92)]
    public void A_pause_is_time_away(double paused, long counted)
    {
        _game.PauseFor(TimeSpan.FromSeconds(paused));

        Assert.Equal([counted], _absences);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void Time_away_runs_from_closing_or_from_minimising_before_it(int minimised)
    {
        _game.Loop.SetPaused(minimised > 0);
        _game.Clock.Advance(TimeSpan.FromSeconds(minimised));

        // The restart quits while the loop is still paused, so 500 s minimised and 100 s closed
        // make one absence of 600.
        _game.Restart(TimeSpan.FromSeconds(100));

        Assert.Equal([100 + minimised], _absences);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_played_before_a_reload_is_not_time_away(bool isWholeGame)
    {
        var scenes = _game.Get<ISceneManagementService>();

        if (isWholeGame)
            scenes.ReloadGame();
        else
            scenes.ReloadLevel();
        _game.WaitForBank();

        Assert.Empty(_absences);
    }

    [Fact]
    public void A_clock_set_back_gives_no_time_away()
    {
        _game.Quit();
        _game.Clock.UtcNow -= TimeSpan.FromDays(1);
        _game.Play();

        Assert.Empty(_absences);
    }

    [Fact]
    public void A_switched_off_session_counts_nothing()
    {
        var session = _game.Get<IStageModel>().Session;

        // The 60 forced while disabled must not be reported, neither at once nor on enabling.
        session.SetIsEnabled(false);
        ((IDebugStageSessionModel)session).ForceOfflineTime(60);
        session.SetIsEnabled(true);
        ((IDebugStageSessionModel)session).ForceOfflineTime(3600);

        Assert.Equal([3600], _absences);
    }
}
