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
