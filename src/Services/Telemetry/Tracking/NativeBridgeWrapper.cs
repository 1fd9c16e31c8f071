namespace CountingHouse.Services.Telemetry.Tracking;

public interface INativeBridge
{
    IObservable<AppTrackingAuthorizationStatus> ReceivedStatus { get; }
    int CurrentAuthorizationStatus { get; }

    void RequestTracking();
}

/// <summary>The platform's tracking prompt. This build has no native prompt behind it, and answers at once.</summary>
public static class NativeBridge
{
    public static int CurrentAuthorizationStatus => (int)AppTrackingAuthorizationStatus.Authorized;

    /// <summary>The answer arrives through the callback, as the native prompt's does.</summary>
    public static void RequestTracking(Action<int> onStatus) => onStatus(CurrentAuthorizationStatus);
}

public sealed class NativeBridgeWrapper : INativeBridge
{
    private readonly Signal<AppTrackingAuthorizationStatus> _receivedStatus = new();

    public IObservable<AppTrackingAuthorizationStatus> ReceivedStatus => _receivedStatus;

    public int CurrentAuthorizationStatus => NativeBridge.CurrentAuthorizationStatus;

    public void RequestTracking() => NativeBridge.RequestTracking(status => _receivedStatus.OnNext(status.ToStatus()));
}
