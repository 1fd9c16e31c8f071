/*
 * Measures how long the player was away from a bank, as the gap between the stored end of play and
 * the new start. The constructor starts the session at once. From then on a save or level switch
 * records the end, a pause records it and holds it, and a resume sets a new start and counts
 * again.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Time;
using CountingHouse.Game.World.Durations;
using CountingHouse.Services.Telemetry.LevelSwitch;

namespace CountingHouse.Game.World.Sessions;

public sealed class StageSessionModel : IStageSessionModel, IDebugStageSessionModel
{
    private readonly IDurationPersistence _persistence;
    private readonly IDispatcher _dispatcher;
    private readonly ISavegameScheduler _saving;
    private readonly ILevelSwitchedEventBus _levelSwitches;
    private readonly ITimeService _time;
    private readonly ICustomLifecycle _lifecycle;
    private readonly ReactiveProperty<long> _offlineSeconds = new();
    /// <summary>
    /// While false, a count gives zero; changing it does not touch the current value until the next
    /// count.
    /// </summary>
    private bool _isEnabled = true;
    private bool _isPaused;

    public StageSessionModel(
        IDurationPersistence persistence,
        IDispatcher dispatcher,
        ISavegameScheduler saving,
        ILevelSwitchedEventBus levelSwitches,
        ITimeService time,
        ICustomLifecycle lifecycle
    )
    {
        _persistence = persistence;
        _dispatcher = dispatcher;
        _saving = saving;
        _levelSwitches = levelSwitches;
        _time = time;
        _lifecycle = lifecycle;
        StartSession();
    }

    public IReadOnlyReactiveProperty<long> OfflineSeconds => _offlineSeconds;
    public IReadOnlyReactiveProperty<DateTime> StartedAtUtc => _persistence.StartsAt;
    public IReadOnlyReactiveProperty<DateTime> EndedAtUtc => _persistence.EndsAt;

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public void StartSession()
    {
        // Drops earlier subscriptions, so that starting again does not leave each handler running
        // twice.
        _lifecycle.Reset();
        // Runs before the subscriptions below, since a save would overwrite the stored end that
        // the time away is counted from.
        Resume();
        _saving.OnBeforeSaving.MergeAsUnit(_levelSwitches.OnEvent).Subscribe(EndSession).AddTo(_lifecycle);
        _dispatcher.OnApplicationPauseEnter().Subscribe(Pause).AddTo(_lifecycle);
        _dispatcher.OnApplicationPauseLeave().Subscribe(Resume).AddTo(_lifecycle);
    }

    public void EndSession()
    {
        // A game that is closed while minimised has been away since it was minimised.
        if (!_isPaused)
            _persistence.EndsAt.Value = _time.UtcNow;
    }

    public void ResetLifeCycle() => _lifecycle.Reset();

    public void ResetOfflineSeconds()
    {
        // Zeroing the count alone is not enough: the next count could find the same gap again, so
        // both times move to now.
        _offlineSeconds.Value = 0;
        _persistence.StartsAt.Value = _time.UtcNow;
        _persistence.EndsAt.Value = _time.UtcNow;
    }

    public void ForceOfflineTime(double seconds)
    {
        // With a start at 12:00, 3600 seconds puts the end at 11:00, which counts as 3600 seconds
        // away if counting is enabled.
        _persistence.EndsAt.Value = _persistence.StartsAt.Value.AddSeconds(-seconds);
        UpdateOfflineSeconds();
    }

    private void Pause()
    {
        // Must come before the flag is set, because EndSession writes nothing while paused.
        EndSession();
        _isPaused = true;
    }

    private void Resume()
    {
        _isPaused = false;
        _persistence.StartsAt.Value = _time.UtcNow;
        UpdateOfflineSeconds();
    }

    private void UpdateOfflineSeconds()
    {
        var away = _isEnabled ? _persistence.StartsAt.Value - _persistence.EndsAt.Value : TimeSpan.Zero;
        // An end later than the start, as when the clock was set back, gives zero. Halves round to
        // the even number, so 90.5 seconds become 90.
        _offlineSeconds.Value = (long)Math.Round(Math.Max(0, away.TotalSeconds));
    }

    public sealed class Factory
        : CustomFactory<IDurationPersistence, IStageSessionModel, StageSessionModel>,
            IStageSessionModelFactory;
}
