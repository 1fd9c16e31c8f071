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

    /// <summary>The library's own log, where each callback notes what it was given.</summary>
    void AFLog(string methodName, string text);

    /// <summary>A callback's text as the map it stands for; a text that is no JSON object gives an empty one.</summary>
    Dictionary<string, object?> CallbackStringToDictionary(string text);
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

    public const int KeptLogLines = 100;

    private readonly Queue<string> _log = new();

    /// <summary>The newest lines of the library's log.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    public void AFLog(string methodName, string text)
    {
        _log.Enqueue(methodName + ": " + text);
        if (_log.Count > KeptLogLines)
            _log.Dequeue();
    }

    public Dictionary<string, object?> CallbackStringToDictionary(string text) => AttributionText.ToMap(text);
}

/// <summary>How the library's callbacks write their data: one JSON object, whose members become the map.</summary>
public static class AttributionText
{
    public static Dictionary<string, object?> ToMap(string? text)
    {
        try
        {
            if (Newtonsoft.Json.Linq.JToken.Parse(text ?? "") is Newtonsoft.Json.Linq.JObject data)
                return data.Properties()
                    .ToDictionary(
                        member => member.Name,
                        member =>
                            member.Value is Newtonsoft.Json.Linq.JValue value
                                ? value.Value
                                : (object?)member.Value.ToString(Newtonsoft.Json.Formatting.None)
                    );
        }
        catch (Newtonsoft.Json.JsonException) { }
        return [];
    }
}
