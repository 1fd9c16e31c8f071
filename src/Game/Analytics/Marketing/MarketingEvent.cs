/*
 * Defines the marketing event names and the limits that decide when PlayerStatisticsModel reports
 * them. AnalyticsService turns a member into its name by formatting the string.
 */
namespace CountingHouse.Game.Analytics.Marketing;

public enum MarketingEvent
{
    [StringRepresentation("tutorial_complete")]
    TutorialCompleted = 0,

    [StringRepresentation("second_session_started")]
    SecondSessionStarted = 1,

    /// <summary>
    /// The {0} takes the number of videos, which keeps these names apart from the plain
    /// "ad_watched".
    /// </summary>
    [StringRepresentation("ad_watched{0}")]
    AdAmountWatched = 2,

    [StringRepresentation("ad_watched")]
    AdWatched = 3,

    [StringRepresentation("ad_watched-${0}")]
    AdRevenueThresholdSurpassed = 4,

    [StringRepresentation("purchase")]
    Purchase = 5,

    [StringRepresentation("early_funnel_event")]
    EarlyFunnelEvent = 6,
}

public static class MarketingEventConstants
{
    public const int AmountOfSessions = 2;
    public const float AdRevenueThreshold = 0.1f;
    public const int AdEventFrequency = 5;
    /// <summary>
    /// With a step of 5 this allows 100 different amounts, from 5 to 500.
    /// </summary>
    public const int AdEventMaxAmount = 500;
    public const int ProgressionBankId = 1;
    public const int ProgressionMilestoneId = 3;
}

public static class MarketingEventContextKeys
{
    public const string Revenue = nameof(Revenue);
}
