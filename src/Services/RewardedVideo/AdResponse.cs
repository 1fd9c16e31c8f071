using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Services.RewardedVideo;

public enum RewardedVideoResult
{
    Finished = 0,
    Failed = 1,
}

public readonly record struct AdResponse(RewardedVideoResult Result, IOptional<IAdInfo> Context)
{
    public AdResponse(RewardedVideoResult result, IAdInfo? info = null)
        : this(result, info.ToOptional()) { }

    public bool IsFinished => Result == RewardedVideoResult.Finished;
}
