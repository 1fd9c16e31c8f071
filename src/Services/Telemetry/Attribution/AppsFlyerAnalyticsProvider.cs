/*
 * Sends named events with text parameters to the attribution library once its service is
 * initialized.
 */
namespace CountingHouse.Services.Telemetry.Attribution;

/// <summary>Marketing events for the attribution library; those before it started are dropped.</summary>
public sealed class AppsFlyerAnalyticsProvider(AppsFlyerService service, IAttributionSdk sdk)
    : IMarketingAnalyticsProvider
{
    private readonly Dictionary<string, string> _defaultParameters = new() { ["af_success"] = "true" };

    public void TrackEvent(string name, IDictionary<string, string>? parameters)
    {
        parameters ??= _defaultParameters;
        // Writes into the caller's own dictionary, so it must not be read-only. A "for_testing"
        // value already there is kept.
        parameters.TryAdd("for_testing", service.DebugFlag);
        if (service.Initialized.Value)
            sdk.SendEvent(name, parameters);
    }
}
