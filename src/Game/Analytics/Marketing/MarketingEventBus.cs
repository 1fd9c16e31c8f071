/*
 * Lets game code send a marketing event with a name and context of its own choosing.
 * AnalyticsService listens to the bus and passes both to the marketing providers.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Analytics.Marketing;

/// <summary>Reaches the marketing providers only, never the data platform.</summary>
public sealed class MarketingEventPayload(string eventName, IDictionary<string, string>? context = null)
    : IDataPlatformPayload
{
    /// <summary>
    /// Can be null, so a reader has to check.
    /// </summary>
    public IDictionary<string, string>? Context => context;

    public string GetEventName() => eventName;
}

public interface IMarketingEventBus : IDedicatedEventBus<MarketingEventPayload>;

public sealed class MarketingEventBus : AbstractDataPlatformPayloadEventBus<MarketingEventPayload>, IMarketingEventBus;
