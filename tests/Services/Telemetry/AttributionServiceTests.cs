/*
 * Checks what the attribution service and the marketing provider send to the attribution SDK, and
 * what they keep from its callbacks. The constructor wires the callbacks, settings, service and
 * provider around one fake SDK, which records events and log lines as plain strings. Initialize
 * divides the tests: marketing events before it are lost, while conversion data received before it
 * still counts.
 */
using CountingHouse.App.Settings;
using CountingHouse.Services.Telemetry.Attribution;

namespace CountingHouse.Tests.Services.Telemetry;

public sealed class AttributionServiceTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly Sdk _sdk = new();
    private readonly AppsFlyerCallbacks _callbacks;
    private readonly StoredSettingsService _settings;
    private readonly AppsFlyerService _service;
    private readonly AppsFlyerAnalyticsProvider _marketing;

    public AttributionServiceTests()
    {
        // The callbacks come first because the service takes them, and the provider comes last
        // because it takes the service. All share one fake SDK, so its lists show the calls in
        // order.
        _callbacks = new(_sdk);
        _settings = new StoredSettingsService(_rig.Loop.Preferences, _rig.Platform, _rig.Loop.Log);
        _service = new(new AppsFlyerConfig(), _callbacks, _sdk, _settings, _rig.Platform, new CompositeDisposer());
        _marketing = new(_service, _sdk);
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Marketing_events_wait_for_the_start_and_carry_the_testing_flag()
    {
        // Comes before Initialize and is missing from the expected list, so an early event is
        // dropped and not sent later.
        _marketing.TrackEvent("early", null);
        _service.Initialize();
        _marketing.TrackEvent("plain", null);
        _marketing.TrackEvent("own", new Dictionary<string, string> { ["for_testing"] = "kept" });
        _service.OnRewardedVideoWatched(true, "shop", null, null);
        // The false flag keeps this video from being reported; only the call before it gives an
        // event.
        _service.OnRewardedVideoWatched(false, "shop", null, null);

        // An event without parameters gets af_success=true, one with its own parameters does not,
        // and a for_testing value set by the caller is left alone. The casing differs because the
        // text "true" is fixed while True and False come from formatted booleans.
        Assert.Equal(
            [
                "plain af_success=true for_testing=False",
                "own for_testing=kept",
                "af_ad_watched af_success=True for_testing=False",
            ],
            _sdk.Events
        );
    }

    [Fact]
    public void The_install_status_is_kept_whenever_the_attribution_names_one_and_each_callback_is_logged()
    {
        // Arrives before Initialize, and the status must be in the settings once the service has
        // started.
        _callbacks.OnConversionDataSuccessReceived("""{"af_status":"Organic","is_first_launch":true}""");
        _service.Initialize();
        Assert.Equal("Organic", _settings.Organic);

        // This attribution has no af_status, the next callback is a failure and the third is not
        // JSON. None of them may overwrite the stored status.
        _callbacks.OnAppOpenAttributionReceived("""{"campaign":"spring"}""");
        _callbacks.OnAppOpenAttributionFailureReceived("timed out");
        _callbacks.OnAppOpenAttributionReceived("not json");
        Assert.Equal("Organic", _settings.Organic);
        _callbacks.OnAppOpenAttributionReceived("""{"af_status":"Non-organic"}""");
        Assert.Equal("Non-organic", _settings.Organic);
        _callbacks.OnValidateInAppPurchaseFailure("bad signature");

        // Logging does not depend on parsing: the text "not json" appears with its callback's name
        // like the others.
        Assert.Equal(
            [
                """OnConversionDataSuccessReceived: {"af_status":"Organic","is_first_launch":true}""",
                """OnAppOpenAttributionReceived: {"campaign":"spring"}""",
                "OnAppOpenAttributionFailureReceived: timed out",
                "OnAppOpenAttributionReceived: not json",
                """OnAppOpenAttributionReceived: {"af_status":"Non-organic"}""",
                "OnValidateInAppPurchaseFailure: bad signature",
            ],
            _sdk.Log
        );
        // JSON booleans must stay booleans in the map, not become text.
        Assert.Equal(
            new Dictionary<string, object?> { ["af_status"] = "Organic", ["is_first_launch"] = true },
            AttributionText.ToMap("""{"af_status":"Organic","is_first_launch":true}""")
        );
    }

    private sealed class Sdk : IAttributionSdk
    {
        public List<string> Events { get; } = [];
        public List<string> Log { get; } = [];

        public void AFLog(string methodName, string text) => Log.Add(methodName + ": " + text);

        public Dictionary<string, object?> CallbackStringToDictionary(string text) => AttributionText.ToMap(text);

        /// <summary>
        /// This and the other empty methods accept the calls the service makes at its start and
        /// record nothing.
        /// </summary>
        public void SetCustomerUserId(string id) { }

        public void SetIsDebug(bool isDebug) { }

        public void InitSdk(string devKey, string appId, AppsFlyerCallbacks callbacks) { }

        public void StartSdk() { }

        /// <summary>
        /// Joins the name and the parameters into one line, sorted by key, so the expected text
        /// does not depend on the dictionary's order.
        /// </summary>
        public void SendEvent(string name, IDictionary<string, string> parameters) =>
            Events.Add(
                string.Join(
                    ' ',
                    [name, .. parameters.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}={pair.Value}")]
                )
            );

        public void ValidateAndSendInAppPurchase(
            string publicKey,
            string signature,
            string purchaseData,
            string price,
            string currency,
            IDictionary<string, string> parameters,
            AppsFlyerCallbacks callbacks
        ) { }
    }
}
