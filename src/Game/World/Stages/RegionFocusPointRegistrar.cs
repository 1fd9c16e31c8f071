/*
 * Keeps one focus node per region: views register theirs when they are injected, and readers fetch
 * it by region.
 */
namespace CountingHouse.Game.World.Stages;

public interface IRegionFocusPointRegistrar
{
    Node this[RegionId region] { get; }
    void Register(RegionId region, Node focusPoint);
}

public sealed class RegionFocusPointRegistrar(ILogger logger) : IRegionFocusPointRegistrar
{
    private readonly Dictionary<RegionId, Node> _points = [];

    /// <summary>
    /// Throws KeyNotFoundException until the region's view has been injected.
    /// </summary>
    public Node this[RegionId region] => _points[region];

    public void Register(RegionId region, Node focusPoint)
    {
        // The first node wins; a second one for the same region is logged and dropped.
        if (!_points.TryAdd(region, focusPoint))
            logger.Error("Already registered focus point for region: {0}", region);
    }
}

/// <summary>Marks the point that the camera looks at when the region is selected.</summary>
public sealed class RegionFocusRegistrationView(RegionId region, Node focusPoint) : Component
{
    public void Inject(IRegionFocusPointRegistrar registrar) => registrar.Register(region, focusPoint);
}
