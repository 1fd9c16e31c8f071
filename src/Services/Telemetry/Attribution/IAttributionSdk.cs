namespace CountingHouse.Services.Telemetry.Attribution;

/// <summary>The attribution library: where installs come from, marketing events and receipts.</summary>
public interface IAttributionSdk
{
    void SetCustomerUserId(string id);
    void SetIsDebug(bool isDebug);
    void InitSdk(string devKey, string appId, AppsFlyerCallbacks callbacks);
    void StartSdk();
    void SendEvent(string name, IDictionary<string, string> parameters);

    void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        IDictionary<string, string> parameters,
        AppsFlyerCallbacks callbacks
    );
}

/// <summary>
/// Stands in for the library on this machine: nothing leaves it. No install is attributed, and a receipt is taken as
/// valid at once, so that no purchase waits for an answer that cannot come.
/// </summary>
public sealed class LocalAttributionSdk : IAttributionSdk
{
    public void SetCustomerUserId(string id) { }

    public void SetIsDebug(bool isDebug) { }

    public void InitSdk(string devKey, string appId, AppsFlyerCallbacks callbacks) { }

    public void StartSdk() { }

    public void SendEvent(string name, IDictionary<string, string> parameters) { }

    public void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        IDictionary<string, string> parameters,
        AppsFlyerCallbacks callbacks
    ) => callbacks.OnValidateInAppPurchaseSuccess("Validated on this machine");
}
