/*
 * Reports the tracking permission and asks for it through one of three implementations, picked
 * once by platform kind. Android resolves at once, the iPhone goes through the native bridge, and
 * the editor cycles through test answers.
 */
namespace CountingHouse.Services.Telemetry.Tracking;

public interface IRequestTrackingService
{
    AppTrackingAuthorizationStatus CurrentStatus { get; }

    IPromise<AppTrackingAuthorizationStatus> RequestTracking();
}

public sealed class RequestTrackingService(IPlatform platform) : IRequestTrackingService
{
    private readonly IRequestTrackingService _service = platform.Kind switch
    {
        RuntimePlatform.Iphone => new IosRequestTrackingService(new NativeBridgeWrapper()),
        RuntimePlatform.Editor => new EditorRequestTrackingService(),
        _ => new AndroidRequestTrackingService(),
    };

    public AppTrackingAuthorizationStatus CurrentStatus => _service.CurrentStatus;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => _service.RequestTracking();
}

/// <summary>The platform has no prompt.</summary>
public sealed class AndroidRequestTrackingService : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => AppTrackingAuthorizationStatus.Authorized;

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() => Promise.Resolve(CurrentStatus);
}

public sealed class IosRequestTrackingService(INativeBridge bridge) : IRequestTrackingService
{
    public AppTrackingAuthorizationStatus CurrentStatus => bridge.CurrentAuthorizationStatus.ToStatus();

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking() =>
        Promise.Create<AppTrackingAuthorizationStatus>(resolver =>
        {
            // Subscribes before asking, because the bridge may answer inside the call below; an
            // answer sent earlier could be lost and leave the promise pending. Take(1) ends the
            // subscription with the first answer.
            bridge.ReceivedStatus.Take(1).Subscribe(resolver.Resolve);
            bridge.RequestTracking();
        });
}

/// <summary>Gives every possible answer in turn, so that each can be tried out.</summary>
public sealed class EditorRequestTrackingService : IRequestTrackingService
{
    private int _counter = -1;

    public AppTrackingAuthorizationStatus CurrentStatus => _counter.ToStatus();

    public IPromise<AppTrackingAuthorizationStatus> RequestTracking()
    {
        // The first five calls resolve with 0 to 4, NotDetermined to NotIos14; the sixth reaches 5
        // and rejects.
        if (++_counter <= (int)AppTrackingAuthorizationStatus.NotIos14)
            return Promise.Resolve(CurrentStatus);
        // No status has the number -2, so it reads as Error. The next call steps to -1 and
        // resolves with Error, an answer the first round skips.
        _counter = -2;
        return Promise.Reject<AppTrackingAuthorizationStatus>(new Exception("Test Reject"));
    }
}
