/*
 * Maps the revenue of one video to an ad unit id for the current platform, with a default unit for
 * revenue below the lowest tier.
 */
namespace CountingHouse.Services.RewardedVideo.AdUnits;

/// <param name="MinRevenue">For a thousand videos.</param>
public sealed record AdUnitConfigItem(double MinRevenue, string AdUnitIdAndroid, string AdUnitIdIos)
{
    public string AdUnit => MaxMediationAdUnitConfig.ForPlatform(AdUnitIdAndroid, AdUnitIdIos);
}

public sealed record MaxMediationAdUnitConfig(
    string DefaultAdUnitAndroid,
    string DefaultAdUnitIos,
    IReadOnlyList<AdUnitConfigItem> Items,
    int RollingAverageCutOff = 5
)
{
    /// <summary>
    /// Tiers are priced for a thousand videos, revenue for one: 0.012 becomes 12, which reaches a
    /// tier of 10 but not one of 15.
    /// </summary>
    public const int PerMille = 1000;

    public string DefaultAdUnitId => ForPlatform(DefaultAdUnitAndroid, DefaultAdUnitIos);

    /// <summary>The unit of the highest tier that the revenue of one video reaches.</summary>
    public string GetAdUnitId(double revenue) =>
        Items.Where(tier => tier.MinRevenue <= revenue * PerMille).MaxBy(tier => tier.MinRevenue)?.AdUnit
        ?? DefaultAdUnitId;

    /// <summary>
    /// Anything but an iPhone, a desktop included, gets the Android id.
    /// </summary>
    internal static string ForPlatform(string android, string ios) =>
        EngineLoop.Current.Platform.Kind == RuntimePlatform.Iphone ? ios : android;
}
