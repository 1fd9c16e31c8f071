using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>A place that icons fly from or to: its node, under a location and with a priority.</summary>
public class FloatersParticleLocationView(FloatersParticleLocation location, int priority = 0) : Component
{
    public FloatersParticleLocation Location => location;
    public Node Position => Node;
    public int Priority => priority;
}

/// <summary>Registers its place when it is injected. Only for trees that a bank's scope injects.</summary>
public sealed class FloatersParticleRegistrationView(FloatersParticleLocation location, int priority = 0)
    : FloatersParticleLocationView(location, priority)
{
    /// <summary>The locations that belong to the screen itself.</summary>
    public static FloatersParticleRegistrationView ScreenLocations()
    {
        var center = new FloatersParticleRegistrationView(FloatersParticleLocation.Center);
        var topHalf = new Widget("TopHalf").Stretched();
        topHalf.AnchorMin = Pin.Left;
        ScreenLayer(
                Layers.Floaters,
                topHalf.With(new FloatersParticleRegistrationView(FloatersParticleLocation.TopHalfCenter))
            )
            .With(center);
        return center;
    }

    public void Inject(IFloatersParticleLocationRegistrar registrar) =>
        registrar.RegisterLocation(Location, Position, Priority);
}
