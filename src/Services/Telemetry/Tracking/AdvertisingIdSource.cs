namespace CountingHouse.Services.Telemetry.Tracking;

public delegate void AdvertisingIdCallback(string id, bool trackingIsEnabled, string message);

public interface IAdvertisingIdSource
{
    void Request(AdvertisingIdCallback callback);
}

/// <summary>A desktop has no advertising id, and we make none up.</summary>
public sealed class NoAdvertisingIdSource : IAdvertisingIdSource
{
    public void Request(AdvertisingIdCallback callback) => callback("", false, "This device has no advertising id");
}
