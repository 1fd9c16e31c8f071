/*
 * Checks when a play session starts and what is counted into its savegame section. The test class
 * acts as the source of the game-start event, so a test decides when the section and that event
 * arrive. The rig then supplies play time through running frames and absence through pauses, and
 * the counters are read straight from the section.
 */
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Tests.App.Time;

public sealed class SessionTests : IGameStartEventSource, IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Signal<Unit> _gameStarted = new();
    private readonly SessionSavegameProvider _provider = new();
    private readonly SessionSavegame _section = new();
    private readonly SessionService _sessions;
    private readonly Recording<Unit> _starts;

    public SessionTests()
    {
        _sessions = new(
            _provider,
            this,
            new SessionConfig(),
            new ReactiveDispatcher(),
            Schedulers.Scaled,
            new CompositeDisposer()
        );
        _sessions.Initialize();
        _starts = _sessions.OnSessionStart.Record();
    }

    public IObservable<Unit> OnGameStarted => _gameStarted;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_first_session_needs_both_the_savegame_and_the_game()
    {
        _rig.PauseFor(TimeSpan.FromHours(1));
        _provider.SetSessionSavegame(_section);
        // The pause is counted, but the section alone starts no session.
        Assert.Equal((0, 1), (_starts.Count, _sessions.AppPausesSinceStart.Value));

        _gameStarted.OnNext(default);
        // A second game start has no effect. The first session leaves SessionCount at 0, so the
        // count is zero-based, while days count from 1.
        _gameStarted.OnNext(default);

        Assert.Equal((1, 0, 1), (_starts.Count, _section.SessionCount, _section.UniqueDaysPlayed));
        Assert.Equal(_rig.Clock.UtcNow.Ticks, _section.SessionStartTimestampTicks);
    }

    /// <summary>
    /// Exactly 60 s is already enough for a new session; 59.9 s is not. Sixteen hours also cross
    /// into another date.
    /// </summary>
    [Theory]
    [InlineData(59.9, 0, 1)]
    [InlineData(60, 1, 1)]
    [InlineData(16 * 3600, 1, 2)]
    public void An_absence_of_a_minute_starts_a_session_and_a_new_date_adds_a_day(double away, int session, int days)
    {
        Play(seconds: 10);

        _rig.PauseFor(TimeSpan.FromSeconds(away));
        _rig.Run(2);

        Assert.Equal((session, days), (_section.SessionCount, _section.UniqueDaysPlayed));
        // 10 s before and 2 s after the absence make 12 s, or 120,000,000 ticks; the absence
        // itself is left out.
        Assert.Equal(120_000_000, _section.OverallPlayTimeTicks);
        Assert.Equal(
            session == 0 ? (0, 120_000_000) : (100_000_000L, 20_000_000L),
            (_section.LastSessionTimeTicks, _section.SessionTimeCountedTicks)
        );
    }

    [Fact]
    public void A_reloaded_savegame_takes_over()
    {
        Play(seconds: 1);
        var reloaded = new SessionSavegame { SessionCount = 7 };

        _provider.SetSessionSavegame(reloaded);
        _rig.Run(2);
        _rig.Loop.Quit();

        // The replaced section keeps the one second it had, and the two seconds after the reload
        // go to the new one, whose session count rises from 7 to 8.
        Assert.Equal((0, 10_000_000L), (_section.SessionCount, _section.OverallPlayTimeTicks));
        Assert.Equal((8, 20_000_000L), (reloaded.SessionCount, reloaded.OverallPlayTimeTicks));
        Assert.Equal(_rig.Clock.UtcNow.Ticks, reloaded.SessionEndTimestampTicks);
    }

    /// <summary>
    /// Supplies both things a first session needs, then runs the frames.
    /// </summary>
    private void Play(double seconds)
    {
        _provider.SetSessionSavegame(_section);
        _gameStarted.OnNext(default);
        _rig.Run(seconds);
    }
}
