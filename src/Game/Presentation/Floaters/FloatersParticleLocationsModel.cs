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

public sealed class FloatersParticleLocationsModel
    : IFloatersParticleLocationRegistrar,
        IFloatersParticleLocationsProvider
{
    private readonly List<Registration> _registrations = [];

    public void RegisterLocation(FloatersParticleLocation location, Node position, int priority) =>
        _registrations.Add(new(location, position, priority));

    public FloaterPoint GetFloatersParticleEffectLocation(FloatersParticleLocation location)
    {
        var candidates = _registrations.FindAll(entry => entry.Location == location);
        if (candidates.Count == 0)
            return Vector3.Zero;
        var shown = candidates.Where(entry => entry.Position.IsActiveInHierarchy).MaxBy(entry => entry.Priority);
        return (shown ?? candidates[0]).Position;
    }

    private sealed record Registration(FloatersParticleLocation Location, Node Position, int Priority);
}
