/*
 * Sends the events of seven provider interfaces to the data platform's SDK. AnalyticsService calls
 * it for the kinds it forwards, and the payload goes to Publish unchanged. It does not implement
 * the marketing interface, which keeps marketing events out of the data platform.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Services.Backend.Sampler;
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Economy;
using CountingHouse.Services.Telemetry.LevelSwitch;
using CountingHouse.Services.Telemetry.Payloads;
using CountingHouse.Services.Telemetry.Payloads.Session;

namespace CountingHouse.Game.Analytics;

public sealed class DataPlatformAnalyticsProvider(IDataPlatformSdk sdk)
    : ISessionAnalyticsProvider,
        IEconomyAnalyticsProvider,
        ILumoraAnalyticsProvider,
        IPrivacyStateChangedAnalyticsProvider,
        ILevelSwitchedAnalyticsProvider,
        IProgressionMilestoneAnalyticsProvider,
        IManagerAssignmentAnalyticsProvider
{
    /// <summary>
    /// The session signal brings no payload, so one is made here.
    /// </summary>
    public void OnSessionStart() => sdk.Publish(new SessionStartPayload());

    public void OnEconomyTransactionEvent(EconomyTransactionPayload payload) => sdk.Publish(payload);

    /// <summary>
    /// AnalyticsService has no route for these reports, so they arrive from whoever is bound to the
    /// sampling client.
    /// </summary>
    public void OnLumoraEvent(LumoraPayload payload) => sdk.Publish(payload);

    public void OnPrivacyStateChangedEvent(PrivacyStateChangedPayload payload) => sdk.Publish(payload);

    public void OnLevelSwitched(LevelSwitchedPayload payload) => sdk.Publish(payload);

    public void OnProgressionMilestoneEvent(ProgressionMilestoneEventPayload payload) => sdk.Publish(payload);

    public void OnManagerAssignmentEvent(ManagerAssignmentEventPayload payload) => sdk.Publish(payload);
}
