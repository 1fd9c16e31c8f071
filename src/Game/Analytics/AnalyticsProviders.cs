/*
 * Splits analytics into one narrow interface for each kind of event, so that a provider implements
 * just the kinds it can report. AnalyticsService takes lists of these providers and calls them
 * when the matching event arrives; sampling reports have no list there and need a caller of their
 * own. A session start has no details to pass on, while the other calls hand over the payload as
 * it was published.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Telemetry.Economy;
using CountingHouse.Services.Telemetry.LevelSwitch;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Game.Analytics;

public interface ISessionAnalyticsProvider
{
    void OnSessionStart();
}

public interface IEconomyAnalyticsProvider
{
    void OnEconomyTransactionEvent(EconomyTransactionPayload payload);
}

/// <summary>The A/B sampling client's reports, for a host that binds the client.</summary>
public interface ILumoraAnalyticsProvider
{
    void OnLumoraEvent(LumoraPayload payload);
}

public interface IPrivacyStateChangedAnalyticsProvider
{
    void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload);
}

public interface ILevelSwitchedAnalyticsProvider
{
    void OnLevelSwitched(LevelSwitchedPayload payload);
}

public interface IProgressionMilestoneAnalyticsProvider
{
    void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload);
}

public interface IManagerAssignmentAnalyticsProvider
{
    void OnManagerAssignmentEvent(ManagerAssignmentEventPayload payload);
}
