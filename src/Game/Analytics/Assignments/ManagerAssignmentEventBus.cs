/*
 * Defines the event sent when a manager is put into a slot, and the bus that carries it from the
 * publisher to AnalyticsService.
 */
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Analytics.Assignments;

public sealed record ManagerAssignmentEventPayload(
    string BankId,
    string AreaId,
    int SlotNumber,
    string SlotSpecialty,
    IDictionary<string, string>? Context = null
) : IDataPlatformPayload
{
    /// <summary>
    /// Replaces the property the record would generate, so that a null argument becomes an empty
    /// map.
    /// </summary>
    public IDictionary<string, string> Context { get; } = Context ?? new Dictionary<string, string>();

    public string GetEventName() => "managerAssigned";
}

public interface IManagerAssignmentEventBus : IDedicatedEventBus<ManagerAssignmentEventPayload>;

public sealed class ManagerAssignmentEventBus
    : AbstractDataPlatformPayloadEventBus<ManagerAssignmentEventPayload>,
        IManagerAssignmentEventBus;
