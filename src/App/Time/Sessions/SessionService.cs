/*
 * Counts sessions and played time in the savegame section that it was last given. The first
 * session needs both a section and the game's start, which may arrive in either order; a later
 * section or a long enough absence starts another. Initialize connects these events, and a timer
 * adds the played time. Pause, quit and disposal stamp the session's end, from which absences and
 * new days are measured.
 */
namespace CountingHouse.App.Time.Sessions;

/// <summary>A session starts with each loaded savegame once the game runs, and after each long enough absence.</summary>
public sealed class SessionService(
    ISessionSavegameProvider provider,
    IGameStartEventSource gameStart,
    ISessionConfig config,
    IDispatcher dispatcher,
    IScheduler scheduler,
    IDisposer disposer
) : ISessionService, IDebugSessionService, IInitializable
{
    private readonly ReactiveProperty<int> _currentSessionCount = new();
    private readonly ReactiveProperty<int> _appPausesSinceStart = new();
    private readonly Signal<Unit> _onSessionStart = new();
    /// <summary>
    /// Holds the timer of the current session; assigning a new one disposes the old.
    /// </summary>
    private readonly SerialDisposable _timerDisposable = new();
    private ISessionSavegame? _sessionSavegame;
    private bool _gameStarted;

    public IObservable<Unit> OnSessionStart => _onSessionStart;

    public IReadOnlyReactiveProperty<int> AppPausesSinceStart => _appPausesSinceStart;

    public IReadOnlyReactiveProperty<int> CurrentSessionCount => _currentSessionCount;

    private DateTime UtcNow => scheduler.Now.UtcDateTime;

    public void Initialize()
    {
        provider.OnSessionSavegameUpdated.Subscribe(SetSection).AddTo(disposer);
        dispatcher.OnApplicationPauseEnter().Subscribe(StampSessionEnd).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(OnReturn).AddTo(disposer);
        dispatcher.OnApplicationQuit().Subscribe(StampSessionEnd).AddTo(disposer);
        // Only the first game start matters here, because _gameStarted stays true afterwards.
        gameStart.OnGameStarted.Take(1).Subscribe(OnGameStarted).AddTo(disposer);
        disposer.OnDisposal(StampSessionEnd).Add(_timerDisposable);
    }

    public void SetSessionCount(int count)
    {
        _sessionSavegame?.SessionCount = count;
        _currentSessionCount.Value = count;
    }

    public void StopUpdating()
    {
        _timerDisposable.Disposable = null;
        // Without a section, no end is stamped and a return starts no session until the next
        // section arrives.
        _sessionSavegame = null;
        _appPausesSinceStart.Value = 0;
    }

    private void SetSection(ISessionSavegame section)
    {
        _sessionSavegame = section;
        // A new game brings -1 here, which StartSession raises to 0.
        _currentSessionCount.Value = section.SessionCount;
        if (_gameStarted)
            StartSession(section);
    }

    private void OnGameStarted()
    {
        _gameStarted = true;
        if (_sessionSavegame is { } section)
            StartSession(section);
    }

    private void OnReturn()
    {
        _appPausesSinceStart.Value++;
        if (_sessionSavegame is not { } section)
            return;
        // With the default limit, an end stamped 60 seconds ago starts a new session, while one
        // stamped 59 seconds ago lets the current session go on.
        var absence = TimeSpan.FromTicks(UtcNow.Ticks - section.SessionEndTimestampTicks);
        if (absence.TotalSeconds >= config.MinInactiveTimeForNewSessionStartSeconds)
            StartSession(section);
    }

    private void StartSession(ISessionSavegame section)
    {
        var interval = TimeSpan.FromSeconds(config.SessionTimerRefreshIntervalSeconds);
        // The callback keeps writing to the section it was created with, so replacing the timer is
        // what stops an earlier section from growing.
        _timerDisposable.Disposable = Observable
            .Interval(interval, scheduler)
            .Subscribe(_ =>
            {
                section.SessionTimeCountedTicks += interval.Ticks;
                section.OverallPlayTimeTicks += interval.Ticks;
            });

        SetSessionCount(_currentSessionCount.Value + 1);
        section.SessionStartTimestampTicks = UtcNow.Ticks;
        // Has to be copied before the reset on the next line, or the length of the previous
        // session is lost.
        section.LastSessionTimeTicks = section.SessionTimeCountedTicks;
        section.SessionTimeCountedTicks = 0;
        _onSessionStart.OnNext(Unit.Default);
        // The end stamp still belongs to the previous session. If that ended yesterday at 23:50,
        // it lies before today's midnight and a day is added; if it ended today at 00:10, none is.
        // The 0 of a new game adds the first day.
        if (UtcNow.Date.Ticks > section.SessionEndTimestampTicks)
            section.UniqueDaysPlayed++;
    }

    private void StampSessionEnd() => _sessionSavegame?.SessionEndTimestampTicks = UtcNow.Ticks;
}
