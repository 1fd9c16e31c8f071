/*
 * Keeps the nodes registered for each location and picks one when a flight needs an end.
 * Registering only adds to a list; the choice is made at lookup, as nodes may be shown or hidden
 * in between.
 */
namespace CountingHouse.Game.Presentation.Floaters;

public enum FloatersParticleLocation
{
    Center = 0,
    Cash = 1,
    Premium = 2,
    Reputation = 3,
    TopHalfCenter = 4,
    ShopArea = 5,
    BusinessModeLightBulbs = 10,
}

public interface IFloatersParticleLocationRegistrar
{
    void RegisterLocation(FloatersParticleLocation location, Node position, int priority);
}

public interface IFloatersParticleLocationsProvider
{
    /// <summary>The shown registration of the highest priority, else the first one, else the world's origin.</summary>
    FloaterPoint GetFloatersParticleEffectLocation(FloatersParticleLocation location);
}

/// <summary>A place registered for a location; of several shown, the highest priority wins.</summary>
public sealed record FloaterParticleLocationDto(Node Position, int Priority);

public sealed class FloatersParticleLocationsModel
    : IFloatersParticleLocationRegistrar,
        IFloatersParticleLocationsProvider
{
    private readonly Dictionary<FloatersParticleLocation, List<FloaterParticleLocationDto>> _defaultLocations = [];

    public void RegisterLocation(FloatersParticleLocation location, Node position, int priority)
    {
        // A list is created only together with its first entry, so the lookup can rely on
        // candidates[0].
        if (!_defaultLocations.TryGetValue(location, out var registrations))
            _defaultLocations[location] = registrations = [];
        registrations.Add(new(position, priority));
    }

    public FloaterPoint GetFloatersParticleEffectLocation(FloatersParticleLocation location)
    {
        if (!_defaultLocations.TryGetValue(location, out var candidates))
            return Vector3.Zero;
        // With priorities 0 and 5 both shown, 5 wins; once that node is hidden, 0 does. None shown
        // gives null.
        var shown = candidates.Where(entry => entry.Position.IsActiveInHierarchy).MaxBy(entry => entry.Priority);
        // Converts the node: a widget gives its centre on the screen, another node its position in
        // the bank.
        return (shown ?? candidates[0]).Position;
    }
}
