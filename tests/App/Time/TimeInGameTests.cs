/*
 * Checks sessions and countdowns in the whole game, started through the harness, rather than on
 * services built by hand.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Tests.App.Time;

public sealed class TimeInGameTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_a_session_is_saved_on_leaving(bool quits)
    {
        using var game = GameHarness.Start();
        game.Run(3);
        // Taken before leaving, since the hour away must not move the session's end.
        var left = game.Clock.UtcNow;
        if (quits)
            game.Quit(TimeSpan.FromHours(1));
        else
        {
            // A crash gives no chance to save, so the pause before it has to have done so.
            game.Loop.SetPaused(true);
            game.Crash(TimeSpan.FromHours(1));
        }

        var saved = game.Play().Get<ISessionPersistence>();

        // The hour away makes the second start a new session, which turns the first one's 3 s into
        // the last session's time.
        Assert.Equal((1, 1), (saved.SessionCount, saved.UniqueDaysPlayed));
        Assert.Equal(left.Ticks, saved.SessionEndTimestampTicks);
        Assert.Equal(TimeSpan.FromSeconds(3).Ticks, saved.LastSessionTimeTicks);
    }

    [Fact]
    public void Every_kind_of_countdown_runs()
    {
        using var game = GameHarness.Start();
        // Goes through the enum's values, so a kind added later without a working provider fails
        // here.
        var timers = Enum.GetValues<EngineTimeType>()
            .Select(kind => game.Get<ICountdownTimerFactory>().Create(kind, game.Get<IDisposer>()))
            .ToList();
        timers.ForEach(timer => timer.StartFromNow(2));

        game.Run(1);

        Assert.All(timers, timer => Assert.Equal(1, timer.SecondsLeft.Value, 2));
    }
}
