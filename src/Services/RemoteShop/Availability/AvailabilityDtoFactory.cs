/*
 * Turns the conditions of a shop record into the components that watch them. Create first checks
 * that the feed's condition names are known, then adds the implicit conditions and obtains a
 * component for each, from the cache or from its factory. If one fails, those already obtained are
 * disposed and the exception goes on to the caller.
 */
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Availability;

public interface IAvailabilityDtoFactory
{
    /// <summary>Throws when a condition has no factory or its component cannot be made.</summary>
    PackageAvailabilityDto Create(ShopPackageBackendDto record);
}

public sealed class AvailabilityDtoFactory(
    IImplicitAvailabilityConditionsResolver implicitConditions,
    IAvailabilityComponentCache cache
) : IAvailabilityDtoFactory
{
    public PackageAvailabilityDto Create(ShopPackageBackendDto record)
    {
        var conditions = record.Conditions ?? throw new ArgumentNullException(nameof(record.Conditions));
        // Collects the unknown names before anything is made, so the exception lists them
        // together. Implicit conditions are not checked here; a missing factory for one of those
        // surfaces in Get.
        var unknown = conditions.Keys.Where(name => !cache.TryGetFactory(name, out _)).ToList();
        if (unknown.Count > 0)
            throw new RemoteShopDtoParsingException(
                $"No IAvailabilityComponentFactory defined for conditions: [{string.Join(", ", unknown)}]"
            );
        var itemIds = record.Items?.Select(item => item.Id).ToArray() ?? [];
        var made = new List<IAvailabilityComponent>();
        try
        {
            // Feed conditions come first, then the implicit ones, and the result keeps that order.
            foreach (var (name, payload) in conditions.Concat(implicitConditions.GetConditions(record)))
                made.Add(Get(name, new AvailabilityComponentPayload(record.Id, itemIds, payload)));
        }
        catch
        {
            // What no offer will adopt must not keep its timers and subscriptions.
            foreach (var component in made)
                component.Dispose();
            // Disposing the list is harmless to shared components, whose Dispose does nothing for
            // the global lifetime.
            throw;
        }
        return new([.. made]);
    }

    private IAvailabilityComponent Get(string name, AvailabilityComponentPayload payload)
    {
        // A cached component is returned without looking at the payload, so a global condition
        // keeps whatever it was built with for the first offer.
        if (cache.TryGetCachedComponent(name, out var cached))
            return cached;
        if (!cache.TryGetFactory(name, out var factory))
            throw new KeyNotFoundException($"No IAvailabilityComponentFactory defined for: {name}");
        var component = factory.Create(payload);
        cache.SafeCacheComponent(name, component);
        return component;
    }
}
