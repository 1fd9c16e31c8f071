/*
 * Limits an offer to a time window using a single countdown that first runs towards the start, if
 * that lies ahead, and then towards the end. The offer is available while the countdown runs and
 * the start has passed. The constructor sets all of this up, and the timer and subscriptions
 * belong to Disposer. An unreadable payload or a window already over leaves the offer unavailable.
 */
using CountingHouse.App.Time;
using CountingHouse.App.Time.Countdowns;

namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

/// <summary>UTC times; either may be left out.</summary>
public sealed record GlobalTimeAvailabilityPayload(DateTime? StartAt, DateTime? EndAt);

/// <summary>Available from its start, at or before now, until its end. Paused time is caught up on the first frame back.</summary>
public sealed class GlobalTimeConstraintComponent : AbstractConstraintComponent, ITimeLimitedAvailability
{
    private readonly ICountdownTimer? _countdown;

    public GlobalTimeConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        ICountdownTimerFactory timers,
        IShopTimeService time,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        if (!parsing.ParsePayload<GlobalTimeAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var window))
            return;
        IsTimeLimited = window.EndAt is not null;
        // A missing start becomes the earliest date and so has always passed; a missing end
        // becomes the latest date, which keeps the countdown running.
        var start = window.StartAt is { } startAt ? Utc(startAt) : DateTime.MinValue;
        var end = window.EndAt is { } endAt ? Utc(endAt) : DateTime.MaxValue;
        // Assigned before the check for a closed window, so SecondsLeft then comes from the timer
        // rather than from the empty fallback.
        var countdown = _countdown = timers.Create(EngineTimeType.RealTime, Disposer);
        var now = time.UtcNow;
        if (end < now)
            return;
        // Captured by the handlers below. It keeps the offer unavailable during the countdown to
        // the start, when IsRunning is already true.
        var started = start <= now;
        if (started)
            StartTowards(end);
        else
        {
            StartTowards(start);
            // Take(1) limits this to the expiry at the start; the later expiry at the end must not
            // start the timer again. The flag is set before the restart so that a running signal
            // raised by it already counts as available.
            countdown
                .OnExpire.Take(1)
                .Subscribe(_ =>
                {
                    started = true;
                    StartTowards(end);
                })
                .AddTo(Disposer);
        }
        countdown.IsRunning.Subscribe(running => Available.Value = running && started).AddTo(Disposer);

        void StartTowards(DateTime date)
        {
            // Reads the clock afresh, so lateness is absorbed. With a window from 10:00 to 12:00
            // and an expiry noticed at 10:05, the second countdown gets 6900 seconds, not 7200. If
            // the end has passed as well, nothing starts.
            var seconds = (date - time.UtcNow).TotalSeconds;
            if (seconds > 0)
                countdown.StartFromNow(seconds);
        }
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;
    public bool IsTimeLimited { get; }

    /// <summary>Nothing when the payload did not read.</summary>
    public IObservable<double> SecondsLeft => _countdown?.SecondsLeft ?? Observable.Empty<double>();

    /// <summary>A time with an offset is taken at that offset; one without counts as UTC.</summary>
    private static DateTime Utc(DateTime date) =>
        date.Kind switch
        {
            DateTimeKind.Utc => date,
            DateTimeKind.Local => date.ToUniversalTime(),
            _ => DateTime.SpecifyKind(date, DateTimeKind.Utc),
        };

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        ICountdownTimerFactory timers,
        IShopTimeService time,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "globalTime";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new GlobalTimeConstraintComponent(payload, parsing, timers, time, logger);
    }
}
