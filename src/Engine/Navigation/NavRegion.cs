namespace CountingHouse.Engine.Navigation;

/// <summary>
/// Gives agents their surface while it is enabled. The surface is built at first use from the floors and obstacles under
/// the node, inactive ones too: furniture that appears later never lands on somebody's path.
/// </summary>
public sealed class NavRegion(float agentRadius = NavSurface.DefaultAgentRadius) : Component
{
    private NavSurface? _surface;

    /// <summary>The surface of the region enabled last.</summary>
    public static NavSurface? CurrentSurface => Loop.Local<Regions>() is [.., var region] ? region.Surface : null;

    public NavSurface Surface => _surface ??= Build();

    /// <summary>Call after adding or moving shapes. Agents keep the paths they are on.</summary>
    public void Invalidate() => _surface = null;

    protected override void OnEnable() => Loop.Local<Regions>().Add(this);

    protected override void OnDisable() => Loop.Local<Regions>().Remove(this);

    private NavSurface Build() =>
        new(
            Node.FindAllInChildren<NavFloor>(includeInactive: true).ConvertAll(floor => floor.Area),
            Node.FindAllInChildren<NavObstacle>(includeInactive: true).Select(obstacle => obstacle.Footprint),
            agentRadius
        );

    private sealed class Regions : List<NavRegion>;
}
