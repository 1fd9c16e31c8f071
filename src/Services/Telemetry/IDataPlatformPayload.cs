namespace CountingHouse.Services.Telemetry;

/// <summary>An analytics event. Its public properties are what is sent, as the object under the record's Payload.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}
