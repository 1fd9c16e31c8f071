/*
 * Starts the analytics SDK and lets the services that depend on it wait for one flag,
 * IsInitialized. The constructor asks for a dependency check; when it succeeds, consent is
 * connected, crash logging is switched on and the flag turns true. FirebaseAnalyticsProvider reads
 * the flag at each event, while CrashlyticsInitializationService subscribes to it. Push
 * notifications are separate and start when InitializePushNotifications is called.
 */
using System.Reactive.Linq;
using CountingHouse.App.Logging;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Telemetry.Firebase;

public interface IFirebaseService
{
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }
    IReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized { get; }
    IReadOnlyReactiveProperty<string?> PushNotificationToken { get; }
    void InitializePushNotifications();
}

/// <summary>Brings the SDK up; its analytics collection follows the player's consent for the whole run.</summary>
public sealed class FirebaseService : IFirebaseService
{
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<bool> _isPushNotificationsInitialized = new(false);
    private readonly ReactiveProperty<string?> _pushNotificationToken = new(null);
    private readonly IAnalyticsSdk _sdk;

    public FirebaseService(
        IAnalyticsSdk sdk,
        ICrashlyticsLogProvider crashLog,
        IGdprConsentStatusProvider consent,
        ILogger logger,
        IDisposer disposer
    )
    {
        _sdk = sdk;
        _isInitialized.AddTo(disposer);
        _isPushNotificationsInitialized.AddTo(disposer);
        _pushNotificationToken.AddTo(disposer);
        sdk.CheckAndFixDependencies(status =>
        {
            // After any other status the flag stays false, so marketing events are dropped and the
            // crash reporter gets no user id.
            if (status != DependencyStatus.Available)
            {
                logger.Error("Could not resolve all Firebase dependencies: {0}", status);
                return;
            }
            // Precedes the flag, so that a consent value delivered on subscribing is applied
            // before TrackEvent lets anything through.
            consent.GdprConsentProvided.Subscribe(sdk.SetAnalyticsCollectionEnabled).AddTo(disposer);
            crashLog.SetIsInitialized(true);
            _isInitialized.Value = true;
        });
    }

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;
    public IReadOnlyReactiveProperty<bool> IsPushNotificationsInitialized => _isPushNotificationsInitialized;
    public IReadOnlyReactiveProperty<string?> PushNotificationToken => _pushNotificationToken;

    public void InitializePushNotifications()
    {
        // Attached before registration is enabled, so that a token arriving at once is not missed.
        _sdk.TokenReceived += token => _pushNotificationToken.Value = token;
        _sdk.SetTokenRegistrationOnInitEnabled(true);
        _isPushNotificationsInitialized.Value = true;
    }
}

/// <summary>The marketing events, as the SDK's analytics events with text parameters.</summary>
public sealed class FirebaseAnalyticsProvider(IFirebaseService service, IAnalyticsSdk sdk) : IMarketingAnalyticsProvider
{
    public void TrackEvent(string name, IDictionary<string, string>? parameters)
    {
        // Events that come before the SDK is ready are dropped, not queued for later.
        if (!service.IsInitialized.Value)
            return;
        sdk.LogEvent(name, [.. parameters ?? new Dictionary<string, string>()]);
    }
}

/// <summary>Crash reports carry the player's account id once the reporter is up.</summary>
public sealed class CrashlyticsInitializationService
{
    /// <summary>
    /// Flag and id may arrive in either order: CombineLatest waits for both and fires again when
    /// either changes, so a later account id replaces the earlier one. A null id is passed on as an
    /// empty string.
    /// </summary>
    public CrashlyticsInitializationService(
        IVexorInstallationService installation,
        IFirebaseService service,
        ICrashReporter reporter,
        IDisposer disposer
    ) =>
        service
            .IsInitialized.CombineLatest(installation.ZentrikId, (ready, id) => (ready, id))
            .Where(state => state.ready)
            .Subscribe(state => reporter.SetUserId(state.id ?? ""))
            .AddTo(disposer);
}
