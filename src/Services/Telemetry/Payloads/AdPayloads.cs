/*
 * Defines the ad events: an ad watched, skipped or crashed. Each record's positional parameters
 * become its public properties, which are what is sent, while the event's name comes from a method
 * and so stays out of the payload.
 */
namespace CountingHouse.Services.Telemetry.Payloads;

/// <summary>What the ad mediation knows of one shown ad.</summary>
public sealed record MaxInformation(
    string AdUnitIdentifier,
    string NetworkName,
    string CreativeIdentifier,
    double Revenue
);

public sealed record AdWatchedPayload(
    bool Success,
    string ReasonForAd,
    MaxInformation? MaxInformation,
    Dictionary<string, object>? Context
) : IDataPlatformPayload
{
    /// <summary>
    /// nameof ties the sent name to the member's identifier, so renaming that member of
    /// DataPlatformEventName changes the event's name.
    /// </summary>
    public string GetEventName() => nameof(DataPlatformEventName.AdWatched);
}

public sealed record AdSkippedPayload(string ReasonForAd, string ReasonForSkip) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdSkipped);
}

public sealed record AdCrashPayload(
    string AdUnitIdentifier,
    string NetworkName,
    string Placement,
    string CreativeIdentifier,
    double Revenue
) : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.AdCrash);
}
