using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.RewardedVideo.Network;

public interface IAdNetwork<T> : IInitializable
    where T : struct, Enum
{
    /// <summary>Comes before the promise of <see cref="ShowVideo"/> settles. A video closed early has none.</summary>
    IObservable<INetworkAdCallbackPayload> OnRewardedVideoResult { get; }
    IReadOnlyReactiveProperty<RewardedVideoState> State { get; }

    /// <summary>Each loaded ad; a new subscriber gets the last one at once, as a scope built later needs it too.</summary>
    IObservable<IAdInfo> VideoReady { get; }
    IObservable<IAdErrorInfo> AdFailedToLoad { get; }
    IObservable<IAdErrorInfo> AdFailedToDisplay { get; }
    IObservable<IAdInfo> VideoOpened { get; }
    IObservable<Unit> VideoClosed { get; }

    IPromise<AdResponse> ShowVideo(string adLocation);
}

public interface INetworkAdCallbackPayload
{
    MaxInformation? NetworkData { get; }
    RewardedVideoResult VideoResult { get; }
}

public interface IAdErrorInfo
{
    IOptional<IAdInfo> AdInfo { get; }
    string AdUnitId { get; }
    string Code { get; }
    string Message { get; }
    string LoadFailureInfo { get; }
}
