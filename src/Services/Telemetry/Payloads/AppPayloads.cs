/*
 * Defines events about the app itself: attribution, cloud saves, privacy choices, health alerts,
 * interface use and predictions. Each is a record whose public properties are the payload and
 * whose GetEventName takes the name from DataPlatformEventName. The Context parameters are loosely
 * typed, so the sender decides what they hold.
 */
namespace CountingHouse.Services.Telemetry.Payloads;

public sealed record AttributionPayload(string AttributionData) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.Attribution);
}

public sealed record CloudSaveSyncPayload(bool Succeeded, Dictionary<string, object>? Context) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.CloudSaveSync);
}

public sealed record PrivacyStateChangedPayload(string Regulation, string State, object? Context) : IDataPlatformPayload
{
    /// <summary>
    /// Being constants, not properties, these two are no part of the payload themselves; they are
    /// values to pass as Regulation.
    /// </summary>
    public const string Regulation_CCPA = "CCPA";
    public const string Regulation_IDFA = "IDFA Tracking";

    public string GetEventName() => nameof(DataPlatformEventName.PrivacyStateChanged);
}

/// <summary>
/// Can be filled in after construction. Record equality goes by the current values, so setting a
/// property also changes the hash code.
/// </summary>
public sealed record TechnicalHealthAlertPayload : IDataPlatformPayload
{
    public string? Trigger { get; set; }
    public object? TriggerContext { get; set; }

    public string GetEventName() => nameof(DataPlatformEventName.TechnicalHealthAlert);
}

public sealed record UiInteractionPayload(
    string ParentElement,
    string UserInteractionElement,
    Dictionary<string, object>? Context
) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.UiInteraction);
}

public sealed record PredictionReceivedPayload(
    string PredictionId,
    int PredictionVersion,
    double PredictionValue,
    DateTime RequestClientTimeUtc,
    long ResponseStatusCode,
    object? PredictionVector
) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.PredictionReceived);
}
