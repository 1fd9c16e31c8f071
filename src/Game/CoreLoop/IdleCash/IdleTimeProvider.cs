/*
 * Converts the session's offline seconds into the absence that gets paid. OnReturn copies the
 * start and end times, drops absences that are too short, caps long ones and notifies through
 * CappedIdleSeconds. Only then does it reset the session's count, so subscribers must already be
 * listening at that moment.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.World.Sessions;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleTimeProvider
{
    IReadOnlyReactiveProperty<long> MaxIdleSeconds { get; }

    /// <summary>Notifies for each absence that is long enough to pay, even if it equals the last.</summary>
    IReadOnlyReactiveProperty<long> CappedIdleSeconds { get; }

    /// <summary>When the absence began. Like its end, it holds only while <see cref="CappedIdleSeconds"/> notifies.</summary>
    IReadOnlyReactiveProperty<DateTime> StartedAtUtc { get; }
    IReadOnlyReactiveProperty<DateTime> EndedAtUtc { get; }
}

public sealed class IdleTimeProvider : AbstractDisposableFeature, IIdleTimeProvider, IInitializable
{
    private readonly IIdleCashTimeConfig _config;
    private readonly IStageSessionModel _session;
    private readonly ReactiveProperty<long> _cappedSeconds = new();
    private readonly ReactiveProperty<DateTime> _startedAt = new();
    private readonly ReactiveProperty<DateTime> _endedAt = new();

    public IdleTimeProvider(IIdleCashTimeConfig config, IStageModel stage, IManagerCollectionModel managers)
    {
        (_config, _session) = (config, stage.Session);
        // The limit grows with the managers up to a ceiling: with 7200 by default, 1800 per
        // manager and a ceiling of 10800, one manager gives 9000 and three give 10800 instead of
        // 12600.
        MaxIdleSeconds = managers
            .UnlockedManagers.Select(count =>
                Math.Min(config.TotalMaxIdleSeconds, config.DefaultMaxIdleSeconds + config.ManagerIdleSeconds * count)
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<long> MaxIdleSeconds { get; }
    public IReadOnlyReactiveProperty<long> CappedIdleSeconds => _cappedSeconds;
    public IReadOnlyReactiveProperty<DateTime> StartedAtUtc => _startedAt;
    public IReadOnlyReactiveProperty<DateTime> EndedAtUtc => _endedAt;

    public void Initialize() => _session.OfflineSeconds.Subscribe(OnReturn).AddTo(Disposer);

    private void OnReturn(long secondsAway)
    {
        // The absence lies between two sessions: it starts where the last one ended and ends where
        // the current one started. Both are set before the notification, so that its subscribers
        // can read them.
        _startedAt.Value = _session.EndedAtUtc.Value;
        _endedAt.Value = _session.StartedAtUtc.Value;
        // The minimum is tested on the uncapped time. With a minimum of 60 and a limit of 7200, 59
        // seconds give 0, 60 give 60 and 10000 give 7200.
        var capped = secondsAway < _config.MinIdleSeconds ? 0 : Math.Min(secondsAway, MaxIdleSeconds.Value);
        if (capped <= 0)
            return;
        // A plain assignment would stay silent on an equal value, so a second absence capped at
        // the same limit would go unpaid.
        _cappedSeconds.SetValueAndForceNotify(capped);
        // Must follow the notification. If the reset publishes 0, OnReturn runs again and stops at
        // the check above, without a second payout.
        _session.ResetOfflineSeconds();
    }
}
