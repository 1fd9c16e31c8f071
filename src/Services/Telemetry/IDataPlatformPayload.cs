namespace CountingHouse.Services.Telemetry;

/// <summary>An analytics event. Its public properties are what is sent.</summary>
public interface IDataPlatformPayload
{
    string GetEventName();
}
