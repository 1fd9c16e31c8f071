/*
 * Defines the progression milestone payload and a dedicated bus for it, whose behaviour comes from
 * the data platform base class.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Analytics.Progression;

public sealed record ProgressionMilestoneEventPayload(
    string ProgressionMilestone,
    IDictionary<string, object>? Context = null
) : IDataPlatformPayload
{
    /// <summary>
    /// Falls back to an empty dictionary, so readers need no null check.
    /// </summary>
    public IDictionary<string, object> Context { get; } = Context ?? new Dictionary<string, object>();

    public string GetEventName() => "ProgressionMilestone";
}

public interface IProgressionMilestoneEventBus : IDedicatedEventBus<ProgressionMilestoneEventPayload>;

public sealed class ProgressionMilestoneEventBus
    : AbstractDataPlatformPayloadEventBus<ProgressionMilestoneEventPayload>,
        IProgressionMilestoneEventBus;
