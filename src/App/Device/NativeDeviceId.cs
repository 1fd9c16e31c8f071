namespace CountingHouse.App.Device;

public interface INativeDeviceId
{
    string GetNativeId();
}

/// <summary>The platform layer knows where each kind of device keeps its id, so one class serves them all.</summary>
public sealed class NativeDeviceId(IPlatform platform) : INativeDeviceId
{
    public string GetNativeId() => platform.DeviceId;
}
