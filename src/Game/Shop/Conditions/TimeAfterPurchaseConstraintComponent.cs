/*
 * Keeps an offer owned while a countdown since its latest purchase runs. The constructor reads the
 * minutes from the payload, ties Owned to the countdown's running state, then calls Update, which
 * also runs after each successful purchase of the same package. Update takes the time left from
 * the purchase history instead of the event, so a fresh start and a new purchase follow the same
 * path.
 */
using CountingHouse.App.Time;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Game.Shop.Conditions;

/// <summary>An offer that can be bought again only some time after its last purchase.</summary>
public interface ITimedPurchaseConstraint : IPackageOwnershipComponent
{
    IObservable<bool> IsTimerRunning { get; }
    IObservable<double> SecondsLeft { get; }
}

/// <summary>Owned for the given minutes after each purchase, measured against the device clock, so it survives restarts.</summary>
public sealed class TimeAfterPurchaseConstraintComponent : AbstractPackageOwnershipComponent, ITimedPurchaseConstraint
{
    private readonly ICountdownTimer _countdown;

    public TimeAfterPurchaseConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IRemoteShopPurchaseHistoryModel history,
        IRemoteShopEventBus events,
        ICountdownTimerFactory timers,
        IShopTimeService time,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        _countdown = timers.Create(EngineTimeType.RealTime, Disposer);
        // A payload that does not parse counts as zero minutes, so a past purchase leaves no time
        // to run and the offer is not held as owned.
        var minutes = parsing.ParsePayload<TimeAfterPurchasePayload>(payload.RemotePayload).TryGetValue(out var parsed)
            ? parsed.Minutes
            : 0;
        // Subscribed before the first Update, so Owned follows the countdown from its first start.
        _countdown.IsRunning.Subscribe(running => Owned.Value = running).AddTo(Disposer);
        events
            .OnPurchaseSuccess.Where(purchase =>
                string.Equals(purchase.PackageId, payload.PackageId, StringComparison.Ordinal)
            )
            .Subscribe(_ => Update())
            .AddTo(Disposer);
        Update();

        void Update()
        {
            var entries = history.GetAllByPackageId(payload.PackageId);
            // Max throws on an empty sequence of dates, so MinValue stands for "never bought" and
            // is turned into zero seconds below.
            var last = entries.Length > 0 ? entries.Max(entry => entry.PurchasedAtUtc) : DateTime.MinValue;
            // With 30 minutes and a purchase 10 minutes ago, 20 minutes remain, which gives 1200
            // seconds.
            var remaining = last == DateTime.MinValue ? 0 : (last.AddMinutes(minutes) - time.UtcNow).TotalSeconds;
            if (remaining <= 0)
                _countdown.Cancel();
            else
                _countdown.StartFromNow(remaining);
        }
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;
    public IObservable<bool> IsTimerRunning => _countdown.IsRunning;
    public IObservable<double> SecondsLeft => _countdown.SecondsLeft;

    public sealed record TimeAfterPurchasePayload(int Minutes);

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        IRemoteShopPurchaseHistoryModel history,
        IRemoteShopEventBus events,
        ICountdownTimerFactory timers,
        IShopTimeService time,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "TimeAfterPurchase";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new TimeAfterPurchaseConstraintComponent(payload, parsing, history, events, timers, time, logger);
    }
}
