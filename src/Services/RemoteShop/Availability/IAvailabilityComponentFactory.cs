using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Availability;

public interface IAvailabilityComponentPayload
{
    string PackageId { get; }

    /// <summary>The offer's item ids in feed order, repeats kept.</summary>
    int[] GameItemIds { get; }

    /// <summary>The condition's value in the feed; absent for the conditions implied by the payment type.</summary>
    JToken? RemotePayload { get; }
}

public sealed record AvailabilityComponentPayload(string PackageId, int[] GameItemIds, JToken? RemotePayload)
    : IAvailabilityComponentPayload;

/// <summary>Makes the component of one condition name, a new one each call.</summary>
public interface IAvailabilityComponentFactory
{
    string Type { get; }

    IAvailabilityComponent Create(IAvailabilityComponentPayload payload);
}
