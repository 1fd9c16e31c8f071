/*
 * Builds the telemetry payload for a change of the tracking permission. The regulation is fixed to
 * the IDFA one, and the trigger's reason and the panel count travel together as a nested context.
 */
using CountingHouse.Services.Telemetry;
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Game.Ads.Personalized;

/// <summary>
/// Its property names become part of the payload's context.
/// </summary>
public sealed record AutomaticTriggerContext(string Reason, int PanelShownAmount);

public interface IPersonalizedAdsStatusChangedEventBus : IDedicatedEventBus<PrivacyStateChangedPayload>
{
    PrivacyStateChangedPayload CreateEvent(string state, string triggerReason, int panelShownAmount);
}

public sealed class PersonalizedAdsStatusChangedEventBus
    : AbstractDataPlatformPayloadEventBus<PrivacyStateChangedPayload>,
        IPersonalizedAdsStatusChangedEventBus
{
    /// <summary>
    /// Only creates the payload; it publishes nothing itself.
    /// </summary>
    public PrivacyStateChangedPayload CreateEvent(string state, string triggerReason, int panelShownAmount) =>
        new(
            PrivacyStateChangedPayload.Regulation_IDFA,
            state,
            new AutomaticTriggerContext(triggerReason, panelShownAmount)
        );
}
