namespace CountingHouse.App.Device;

public interface INativeDeviceId
{
    string GetNativeId();
}

/// <summary>The platform layer knows where the device keeps its id; on this machine it is the data folder's.</summary>
public sealed class AndroidNativeId(IPlatform platform) : INativeDeviceId
{
    public string GetNativeId() => platform.DeviceId;
}

public sealed class IOSNativeId(IPlatform platform) : INativeDeviceId
{
    public string GetNativeId() => platform.DeviceId;
}

/// <summary>Where the machine has no id to give, each call makes up a new one.</summary>
public sealed class EditorId(IPlatform platform) : INativeDeviceId
{
    public const string Unavailable = "n/a";

    public string GetNativeId() => platform.DeviceId is Unavailable ? Guid.NewGuid().ToString("D") : platform.DeviceId;
}
