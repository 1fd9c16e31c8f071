using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.RewardedVideo;

public enum RewardedVideoState
{
    Unavailable = 0,
    Ready = 1,
    Started = 2,
}

public sealed record RewardedVideoWatchedEvent(
    bool Success,
    string AdLocation,
    MaxInformation? MaxInformation,
    Dictionary<string, object>? Context
);

public sealed record RewardedVideoSkippedEvent(string AdLocation, string SkipReason);

/// <summary>Features do not call this, but their placement's model, which knows about free passes.</summary>
public interface IRewardedVideoService
{
    /// <summary>Once for each video that gave a result or timed out; not for one that was closed early.</summary>
    IObservable<RewardedVideoWatchedEvent> OnVideoWatched { get; }
    IObservable<RewardedVideoSkippedEvent> OnVideoSkipped { get; }
    IReadOnlyReactiveProperty<RewardedVideoState> State { get; }
    IObservable<Unit> VideoStartRequested { get; }

    /// <summary>Each loaded ad, beginning with the last one loaded before the subscription.</summary>
    IObservable<IAdInfo> VideoReady { get; }
    IObservable<IAdInfo> VideoOpened { get; }
    IObservable<Unit> VideoClosed { get; }

    /// <summary>Every failed display and every failed load, also those in the background.</summary>
    IObservable<Unit> VideoFailedToStart { get; }

    IPromise<AdResponse> Show(string adLocation, Dictionary<string, object>? context);
    void Skip(string adLocation, string skipReason);
}

public interface ICheatRewardedVideoService
{
    void OverrideRewardedVideoState(RewardedVideoState state);
    void RemoveVideoStateOverride();
}
