/*
 * Declares the tracking of a named marketing event with optional string parameters.
 */
namespace CountingHouse.Services.Telemetry;

public interface IMarketingAnalyticsProvider
{
    void TrackEvent(string name, IDictionary<string, string>? parameters);
}
