/*
 * Drives the attribution library: Initialize configures and starts it, and from then on its
 * conversion and app-open callbacks update the stored organic status. Rewarded-video results and
 * purchases come in through the two other interfaces and go out as library events or validation
 * requests. The same callbacks object is handed to the library and subscribed to here, which is
 * how answers find their way back.
 */
using CountingHouse.App.Settings;
using CountingHouse.Services.RewardedVideo.Analytics;
using CountingHouse.Services.Store.Validation.Attribution;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.Telemetry.Attribution;

public interface IAppsFlyerService
{
    IReadOnlyReactiveProperty<bool> Initialized { get; }
}

/// <summary>Starts the attribution library once consent is given, and keeps what it says of the install.</summary>
public sealed class AppsFlyerService(
    IAppsFlyerConfig config,
    AppsFlyerCallbacks callbacks,
    IAttributionSdk sdk,
    IStoredSettings settings,
    IPlatform platform,
    IDisposer disposer
) : IAppsFlyerService, IInitializable, IRewardedVideoAnalyticsProvider, IAttributionValidationService
{
    private const string StatusKey = "af_status";

    private readonly ReactiveProperty<bool> _initialized = new(false);

    public IReadOnlyReactiveProperty<bool> Initialized => _initialized;

    /// <summary>"True" or "False", as the library expects it.</summary>
    public string DebugFlag => platform.IsDevelopmentBuild.ToString();

    /// <summary>
    /// The user id and debug flag are set before InitSdk, and StartSdk comes after it, so the
    /// library has its identity and keys by the time it starts.
    /// </summary>
    public void Initialize()
    {
        sdk.SetCustomerUserId(platform.DeviceId);
        sdk.SetIsDebug(platform.IsDevelopmentBuild);
        sdk.InitSdk(config.DevKey, config.ItunesAppId, callbacks);
        sdk.StartSdk();
        callbacks
            .OnConversionDataSuccess.Merge(callbacks.OnAppOpenAttribution)
            .Subscribe(data =>
            {
                // Both streams share this handler, so the latest map with a status wins. A map
                // without the key leaves the setting alone, while a null status is stored as an
                // empty text.
                if (data.TryGetValue(StatusKey, out var status))
                    settings.Organic = status?.ToString() ?? "";
            })
            .AddTo(disposer);
        // Raised last, so an observer that sees true can count on a started library and a live
        // subscription.
        _initialized.Value = true;
    }

    public void OnRewardedVideoWatched(
        bool success,
        string placement,
        MaxInformation? maxInformation,
        Dictionary<string, object>? context
    )
    {
        // An unsuccessful watch sends nothing, so the success parameter can be a constant.
        if (success)
            SendEvent("af_ad_watched", new Dictionary<string, string> { ["af_success"] = "True" });
    }

    public void OnRewardedVideoSkipped(string adLocation, string skipReason) { }

    public void OnRewardedVideoCrashed(
        string adUnitIdentifier,
        string networkName,
        string placement,
        string creativeIdentifier,
        double revenue
    ) { }

    public bool IsTracked(string productId) => true;

    public void ValidatePurchase(
        string storeId,
        string currency,
        string priceString,
        string type,
        string itemId,
        string transactionId,
        string signature,
        string payloadJson
    )
    {
        // Price and currency travel twice, here as event parameters and again as arguments of the
        // call below. The method returns nothing; the verdict arrives through the callbacks.
        var parameters = new Dictionary<string, string>
        {
            ["af_currency"] = currency,
            ["af_revenue"] = priceString,
            ["af_quantity"] = "1",
            ["af_content_type"] = type,
            ["af_content_id"] = itemId,
            ["af_receipt_id"] = transactionId,
            ["for_testing"] = DebugFlag,
        };
        sdk.ValidateAndSendInAppPurchase(
            config.GooglePlayPublicKey,
            signature,
            payloadJson,
            priceString,
            currency,
            parameters,
            callbacks
        );
    }

    public void SendEvent(string name, IDictionary<string, string> parameters)
    {
        // Adds to the caller's own dictionary, which therefore has to be writable. A flag the
        // caller has already set is kept.
        parameters.TryAdd("for_testing", DebugFlag);
        sdk.SendEvent(name, parameters);
    }
}
