namespace CountingHouse.Services.RewardedVideo;

/// <summary>Why a reward is granted without its video.</summary>
public enum RewardedVideoSkipReason
{
    [StringRepresentation("None")]
    None = 0,

    [StringRepresentation("NoAds")]
    NoAds = 1,

    [StringRepresentation("AdTicket")]
    AdTicket = 2,
}

public static class RewardedVideoSkipReasonExtensions
{
    public static bool Is(this RewardedVideoSkipReason reason, string text) => text == reason.GetStringRepresentation();
}
