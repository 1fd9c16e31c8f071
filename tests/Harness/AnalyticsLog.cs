/*
 * Replaces the analytics services with one object that stores platform events and marketing events
 * in two lists, both filled through Add.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Harness;

/// <summary>Keeps what the game reports, across restarts: <c>GameHarness.Start(log.Attach)</c>.</summary>
public sealed class AnalyticsLog : IDataPlatformSdk, IMarketingAnalyticsProvider
{
    public List<(string Name, object Payload)> Events { get; } = [];

    public List<(string Name, IDictionary<string, string>? Parameters)> Marketing { get; } = [];

    /// <summary>Makes every report throw.</summary>
    public bool IsBroken { get; set; }

    public void Attach(Container scope)
    {
        // The hook runs for each scope, so child scopes are skipped and the swap is made at the
        // root.
        if (scope.Parent is not null)
            return;
        scope.Unbind<IDataPlatformSdk>();
        scope.BindInstance(this).AsInterfaces();
    }

    public List<T> Of<T>() => [.. Events.Select(entry => entry.Payload).OfType<T>()];

    public void Publish(IDataPlatformPayload payload) => Publish(payload.GetEventName(), payload);

    /// <summary>
    /// The cast selects the object overload; without it this method would call itself endlessly.
    /// </summary>
    public void Publish(string eventName, IDictionary<string, object> payload) => Publish(eventName, (object)payload);

    public void Publish(string eventName, object payload) => Add(Events, (eventName, payload));

    public void TrackEvent(string name, IDictionary<string, string>? parameters) => Add(Marketing, (name, parameters));

    /// <summary>
    /// The throw happens while the argument is evaluated, before list.Add runs, so a broken report
    /// leaves no entry.
    /// </summary>
    private void Add<T>(List<T> list, T entry) =>
        list.Add(IsBroken ? throw new InvalidOperationException("Broken analytics") : entry);
}
