/*
 * Puts the analytics SDK behind an interface, with an implementation that holds its flags and
 * events in memory. A caller checks the dependencies and switches collection on, and from then on
 * LogEvent adds to Events. A token handed to ReceiveToken goes to whoever is subscribed to
 * TokenReceived at that moment.
 */
namespace CountingHouse.Services.Telemetry.Firebase;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>The analytics and crash-reporting SDK, as this game uses it.</summary>
public interface IAnalyticsSdk
{
    void CheckAndFixDependencies(Action<DependencyStatus> onMainThread);
    void SetAnalyticsCollectionEnabled(bool enabled);
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
    event Action<string>? TokenReceived;
    void SetTokenRegistrationOnInitEnabled(bool enabled);
}

/// <summary>Keeps what it is given on this machine: nothing is sent anywhere.</summary>
public sealed class LocalAnalyticsSdk : IAnalyticsSdk
{
    public bool IsCollectionEnabled { get; private set; }

    public bool IsTokenRegistrationEnabled { get; private set; }

    public List<(string Name, IReadOnlyList<KeyValuePair<string, string>> Parameters)> Events { get; } = [];

    public event Action<string>? TokenReceived;

    /// <summary>
    /// Calls back before it returns, on the caller's thread, so whatever the callback sets is in
    /// place by the next statement.
    /// </summary>
    public void CheckAndFixDependencies(Action<DependencyStatus> onMainThread) =>
        onMainThread(DependencyStatus.Available);

    public void SetAnalyticsCollectionEnabled(bool enabled) => IsCollectionEnabled = enabled;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        // Collection starts off, so an event logged before it is switched on is dropped, not held
        // back for later.
        if (IsCollectionEnabled)
            Events.Add((name, parameters));
    }

    public void SetTokenRegistrationOnInitEnabled(bool enabled) => IsTokenRegistrationEnabled = enabled;

    /// <summary>What the messaging service would hand over.</summary>
    public void ReceiveToken(string token) => TokenReceived?.Invoke(token);
}
