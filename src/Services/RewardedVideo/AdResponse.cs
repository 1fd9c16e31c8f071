using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Services.RewardedVideo;

public enum RewardedVideoResult
{
    Finished = 0,
    Failed = 1,
}

/// <summary>How a video ended, and the ad that was shown, where the network names one.</summary>
public readonly struct AdResponse(RewardedVideoResult result, IOptional<IAdInfo> context)
{
    public AdResponse(RewardedVideoResult result, IAdInfo? info = null)
        : this(result, info.ToOptional()) { }

    public RewardedVideoResult Result { get; } = result;

    public IOptional<IAdInfo> Context { get; } = context;

    public bool IsFinished => Result == RewardedVideoResult.Finished;
}
