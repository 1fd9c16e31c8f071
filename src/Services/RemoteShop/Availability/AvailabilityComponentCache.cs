/*
 * Looks up condition factories by name and keeps the global components once they are made.
 * AvailabilityDtoFactory asks for a cached component first, then for a factory, and offers each
 * new component back for caching. Local components are passed over, so each offer gets its own.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Services.RemoteShop.Availability;

/// <summary>The condition factories, and the components shared by every offer. Names match in any letter case.</summary>
public interface IAvailabilityComponentCache
{
    bool TryGetFactory(string name, [NotNullWhen(true)] out IAvailabilityComponentFactory? factory);
    bool TryGetCachedComponent(string name, [NotNullWhen(true)] out IAvailabilityComponent? component);
    void SafeCacheComponent(string name, IAvailabilityComponent component);
}

public sealed class AvailabilityComponentCache(
    IReadOnlyList<IAvailabilityComponentFactory> factories,
    IRemoteShopLogger logger,
    IDisposer disposer
) : IAvailabilityComponentCache
{
    // ToDictionary throws on two factories whose names differ only in case, as it should.
    private readonly Dictionary<string, IAvailabilityComponentFactory> _factories = factories.ToDictionary(factory =>
        Key(factory.Type)
    );
    /// <summary>
    /// Filled on demand, under the condition name and not the factory's Type; both go through Key,
    /// so they agree.
    /// </summary>
    private readonly Dictionary<string, IAvailabilityComponent> _globals = [];

    public bool TryGetFactory(string name, [NotNullWhen(true)] out IAvailabilityComponentFactory? factory) =>
        _factories.TryGetValue(Key(name), out factory);

    public bool TryGetCachedComponent(string name, [NotNullWhen(true)] out IAvailabilityComponent? component) =>
        _globals.TryGetValue(Key(name), out component);

    public void SafeCacheComponent(string name, IAvailabilityComponent component)
    {
        if (component.Lifetime != AvailabilityComponentLifetime.Global)
            return;
        var key = Key(name);
        // The first component stays. The refused one gets no parent here, so its subscriptions are
        // not tied to this cache's disposer.
        if (_globals.ContainsKey(key))
        {
            logger.Error($"Ignored attempt to cache duplicate global IAvailabilityComponent: {key}");
            return;
        }
        // The first parent of a global component is final, so setting it here ties the component
        // to the cache's disposer and not to the offer that happened to need it first.
        component.SetParentLifecycle(disposer);
        _globals.Add(key, component);
    }

    /// <summary>
    /// Invariant lowering keeps keys independent of the system language: "globalTime" and
    /// "GLOBALTIME" both become "globaltime".
    /// </summary>
    private static string Key(string name) => name.ToLowerInvariant();
}
