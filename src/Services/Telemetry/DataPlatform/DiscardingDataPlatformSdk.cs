namespace CountingHouse.Services.Telemetry.DataPlatform;

/// <summary>For a game without an ingestion address: nothing is stored and nothing leaves the machine.</summary>
public sealed class DiscardingDataPlatformSdk : IDataPlatformSdk
{
    public void Publish(IDataPlatformPayload payload) { }

    public void Publish(string eventName, object payload) { }

    public void Publish(string eventName, IDictionary<string, object> payload) { }
}
