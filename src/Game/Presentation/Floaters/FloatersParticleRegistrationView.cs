using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>Makes its node a place that icons fly from or to. Only for trees that a bank's scope injects.</summary>
public sealed class FloatersParticleRegistrationView(FloatersParticleLocation location, int priority = 0) : Component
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
        registrar.RegisterLocation(location, Node, priority);
}
