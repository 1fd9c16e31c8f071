namespace CountingHouse.Game.Shell.RateUs;

/// <param name="StorePageUrl">Opened when the review fails; empty opens nothing.</param>
public sealed record RateUsConfig(
    double GemRewardAmount,
    bool ShowStars,
    bool GiveReward,
    float RewardDelaySeconds,
    string StorePageUrl = ""
);
