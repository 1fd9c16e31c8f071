namespace CountingHouse.Services.Telemetry.Tracking;

public interface INativeBridge
{
    IObservable<AppTrackingAuthorizationStatus> ReceivedStatus { get; }
    int CurrentAuthorizationStatus { get; }

    void RequestTracking();
}

/// <summary>This build has no native prompt behind it, and answers at once.</summary>
public sealed class NativeBridgeWrapper : INativeBridge
{
    private readonly Signal<AppTrackingAuthorizationStatus> _receivedStatus = new();

    public IObservable<AppTrackingAuthorizationStatus> ReceivedStatus => _receivedStatus;

    public int CurrentAuthorizationStatus => (int)AppTrackingAuthorizationStatus.Authorized;

    public void RequestTracking() => _receivedStatus.OnNext(CurrentAuthorizationStatus.ToStatus());
}
