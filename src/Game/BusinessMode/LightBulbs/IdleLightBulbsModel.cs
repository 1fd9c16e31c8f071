/*
 * Fills a pool of light bulbs from two sources and pays it out on a claim. The constructor wires
 * them: an expiring countdown credits one period, and a reported absence credits its whole
 * minutes. Both end in Credit, which raises the pool and the idle seconds together, and both stop
 * once the idle seconds reach the maximum. ClaimLightBulbs pays the pool, sets both values to zero
 * and restarts a countdown that had stopped.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.BusinessMode.LightBulbs;

/// <summary>
/// Credits whole periods while the game runs and the whole minutes of an absence, until the idle time is full.
/// The countdown is not saved: each bank load starts a fresh period.
/// </summary>
public sealed class IdleLightBulbsModel : IIdleLightBulbsModel
{
    private readonly IIdleLightBulbsPersistence _pool;
    private readonly IBusinessModePersistence _track;
    private readonly IIdleTimeProvider _idleTime;
    private readonly IIdleLightBulbsConfig _config;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IEconomyTransactionEventBus _transactions;
    private readonly IGameItemProcessingLocator _items;
    private readonly ICountdownTimer _countdown;

    public IdleLightBulbsModel(
        IIdleLightBulbsPersistence pool,
        IBusinessModePersistence track,
        ICountdownTimerFactory countdowns,
        IIdleTimeProvider idleTime,
        IIdleLightBulbsConfig config,
        IEconomyTransactionPayloadFactory payloads,
        IEconomyTransactionEventBus transactions,
        IGameItemProcessingLocator items,
        IDisposer disposer
    )
    {
        (_pool, _track, _idleTime, _config) = (pool, track, idleTime, config);
        (_payloads, _transactions, _items) = (payloads, transactions, items);
        _countdown = countdowns.Create(EngineTimeType.RealTime, disposer);
        // Chapter 1 gives 0, and each later chapter adds the base value once: with a base of 2,
        // chapter 4 yields 2 * 3 = 6 a minute.
        LightBulbsPerMinute = track
            .ChapterId.Select(chapter => config.BaseLightBulbsValue * (chapter - 1))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        IdleTimePercentage = pool
            .CurrentIdleTime.Select(seconds => (float)(seconds / idleTime.MaxIdleSeconds.Value))
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);

        // Only the first chapter past 1, loaded or newly reached, starts the countdown. Later
        // chapters leave the running period alone.
        track.ChapterId.Where(chapter => chapter > 1).Take(1).Subscribe(_ => StartPeriod()).AddTo(disposer);
        _countdown.OnExpire.Subscribe(_ => OnPeriodEnded()).AddTo(disposer);
        // Subscribed after LightBulbsPerMinute is assigned, because crediting an absence reads
        // that rate.
        idleTime.CappedIdleSeconds.Subscribe(CreditAbsence).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<double> UnclaimedLightBulbAmount => _pool.UnclaimedLightBulbAmount;
    public IReadOnlyReactiveProperty<double> LightBulbsPerMinute { get; }
    public IReadOnlyReactiveProperty<double> CurrentIdleTime => _pool.CurrentIdleTime;
    public IReadOnlyReactiveProperty<float> IdleTimePercentage { get; }

    private int PeriodMinutes => _config.IdleUpdateTimerDurationInMinutes;
    /// <summary>
    /// In seconds. Negative once the last period has overshot the maximum, so callers must test for
    /// zero or less.
    /// </summary>
    private double RemainingCapacity => _idleTime.MaxIdleSeconds.Value - _pool.CurrentIdleTime.Value;

    public void ClaimLightBulbs()
    {
        var amount = _pool.UnclaimedLightBulbAmount.Value;
        if (amount <= 0)
            return;
        // A full pool stops the countdown, and a larger maximum since then would not start it again.
        if (!_countdown.IsRunning.Value && _track.ChapterId.Value > 1)
            StartPeriod();
        // Published before the reset below, since the payload reports the idle seconds that earned
        // the amount.
        _transactions.Publish(
            _payloads.CreateLightBulbsClaimedPayload(
                amount,
                _pool.CurrentIdleTime.Value,
                _track.ChapterId.Value,
                LightBulbsPerMinute.Value,
                _idleTime.MaxIdleSeconds.Value
            )
        );
        _items.Process(
            new RewardDto(RewardFeedbackType.CurrencyParticles, new RewardItem(GameItemType.LightBulbs, 0, amount))
        );
        _pool.CurrentIdleTime.Value = 0;
        _pool.UnclaimedLightBulbAmount.Value = 0;
    }

    private void StartPeriod() => _countdown.StartFromNow(PeriodMinutes * 60);

    /// <summary>
    /// A full pool returns without a new period, which leaves the countdown stopped until a claim.
    /// Otherwise the period counts in full even if only part of it fits: at 7000 of 7200 seconds, a
    /// period of 5 minutes ends at 7300.
    /// </summary>
    private void OnPeriodEnded()
    {
        if (RemainingCapacity <= 0)
            return;
        StartPeriod();
        Credit(PeriodMinutes);
    }

    private void CreditAbsence(long seconds)
    {
        // The absence is cut to the remaining capacity and then to whole minutes: 3725 seconds
        // with 630 left give 10 minutes, and the other 30 seconds are dropped. A negative capacity
        // gives no positive minutes, so the test below rejects it.
        var minutes = (int)(MathF.Min(seconds, (float)RemainingCapacity) / 60f);
        if (minutes >= 1 && _track.ChapterId.Value > 1)
            Credit(minutes);
    }

    /// <summary>
    /// Uses the rate of the moment, so light bulbs credited earlier keep their value when the
    /// chapter rises.
    /// </summary>
    private void Credit(int minutes)
    {
        _pool.UnclaimedLightBulbAmount.Value += LightBulbsPerMinute.Value * minutes;
        _pool.CurrentIdleTime.Value += minutes * 60;
    }
}
