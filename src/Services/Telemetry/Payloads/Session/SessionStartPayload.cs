/*
 * Reports the start of a session by event name alone, with no properties.
 */
namespace CountingHouse.Services.Telemetry.Payloads.Session;

public sealed record SessionStartPayload : IDataPlatformPayload
{
    public string GetEventName() => nameof(DataPlatformEventName.SessionStart);
}
