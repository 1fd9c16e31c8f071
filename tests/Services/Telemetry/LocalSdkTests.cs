/*
 * Drives the local analytics and social SDKs through the Firebase and Facebook services and checks
 * what reaches the SDK, the crash reporter and the stored settings. xUnit builds the class anew
 * for each test, so the rig, log and settings start fresh. The settings object carries state
 * between steps: consent written to it gates analytics events, and a Facebook token saved by one
 * service is what a later service finds there.
 */
using CountingHouse.App.Logging;
using CountingHouse.App.Settings;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Telemetry.Facebook;
using CountingHouse.Services.Telemetry.Firebase;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry;

public sealed class LocalSdkTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly CompositeDisposer _disposer = new();
    private readonly ListLogger _log = new();
    private readonly StoredSettingsService _settings;

    public LocalSdkTests() => _settings = new(_rig.Loop.Preferences, _rig.Platform, _rig.Loop.Log);

    public void Dispose()
    {
        // The disposer goes first, because the services registered with it were built on the rig's
        // loop and preferences.
        _disposer.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void Analytics_follow_consent_and_crash_reports_get_the_player_once_the_sdk_is_up()
    {
        var sdk = new LocalAnalyticsSdk();
        var reporter = new Reporter();
        var crashLog = new CrashlyticsLogger(new CrashlyticsAdapter(reporter, _rig.Loop.Log));
        var installation = new Installation();
        // Set before the services exist, so the reporter can get it only from the value held at
        // construction, not from a later change.
        installation.Id.Value = "early";
        var service = new FirebaseService(sdk, crashLog, _settings, _log, _disposer);
        _ = new CrashlyticsInitializationService(installation, service, reporter, _disposer);
        var provider = new FirebaseAnalyticsProvider(service, sdk);

        Assert.True(service.IsInitialized.Value);
        Assert.Equal(["early"], reporter.UserIds);
        provider.TrackEvent("purchase", new Dictionary<string, string> { ["Revenue"] = "0.5" });
        Assert.Empty(sdk.Events);

        _settings.SetGdprConsent(true);
        provider.TrackEvent("purchase", new Dictionary<string, string> { ["Revenue"] = "0.5" });
        // Exactly one event shows that the purchase tracked before consent was dropped, not queued
        // for delivery once consent came.
        var (name, parameters) = Assert.Single(sdk.Events);
        Assert.Equal(("purchase", "Revenue", "0.5"), (name, parameters.Single().Key, parameters.Single().Value));
        _settings.SetGdprConsent(false);
        Assert.False(sdk.IsCollectionEnabled);

        // Consent was withdrawn just above, yet the new id still reaches the reporter: crash
        // reports do not depend on analytics consent.
        installation.Id.Value = "player-9";
        Assert.Equal(["early", "player-9"], reporter.UserIds);
    }

    [Fact]
    public void A_login_is_kept_refreshed_and_forgotten_and_an_expired_one_is_not_restored()
    {
        var sdk = new LocalSocialSdk(_rig.Clock);
        var service = new FacebookService(sdk, _settings, _rig.Loop, _log, _disposer);
        var seen = new List<bool>();
        service.IsLoggedIn.Subscribe(seen.Add);

        var done = false;
        service.Login().Subscribe(_ => done = true);
        Assert.True(done && service.UserLoggedIn.Value);
        // The false is the value held when the test subscribed; one login then publishes true
        // twice, so subscribers must bear a repeated value.
        Assert.Equal([false, true, true], seen);
        Assert.NotEqual("", _settings.FacebookAccessToken);
        Assert.Equal(["public_profile"], _settings.FacebookPermissions);

        // A new run after the token ran out does not log in again.
        _rig.Clock.Advance(TimeSpan.FromDays(61));
        var later = new FacebookService(new LocalSocialSdk(_rig.Clock), _settings, _rig.Loop, _log, _disposer);
        Assert.False(later.IsLoggedIn.Value);
        // Finding an expired token does not erase it; here it stays stored until a logout clears
        // it.
        Assert.NotEqual("", _settings.FacebookAccessToken);

        service.Logout().Subscribe();
        // A second logout must be harmless: the token stays empty and the log holds no error at
        // the end.
        service.Logout().Subscribe();
        Assert.Equal("", _settings.FacebookAccessToken);
        Assert.False(service.IsLoggedIn.Value);

        sdk.CancelsLogin = true;
        Exception? failure = null;
        service.Login().Subscribe(_ => { }, error => failure = error);
        // Cancelling reaches the caller as a failed promise only; the error log stays empty.
        Assert.Equal("Login cancelled!", failure?.Message);
        Assert.Empty(_log.Errors);
    }

    private sealed class Reporter : ICrashReporter
    {
        public List<string> UserIds { get; } = [];

        public void AddBreadcrumb(string text) { }

        public void Report(Exception nonFatal) { }

        public void SetUserId(string userId) => UserIds.Add(userId);

        public void SetCustomKey(string key, string value) { }
    }

    private sealed class Installation : IVexorInstallationService
    {
        public ReactiveProperty<string> Id { get; } = new("");
        public IReadOnlyReactiveProperty<bool> IsInstalled { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// Shares the property behind Id, so setting Id.Value in a test notifies whoever watches
        /// this one.
        /// </summary>
        public IReadOnlyReactiveProperty<string> ZentrikId => Id;

        public IPromise<Unit> Install() => Promise.ResolveUnit();

        public void OverrideZentrikId(string zentrikId) => Id.Value = zentrikId;
    }
}
