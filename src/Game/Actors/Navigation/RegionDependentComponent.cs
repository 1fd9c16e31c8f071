using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation;

/// <summary>Something that stands under a region's marker.</summary>
public abstract class RegionDependentComponent : Component
{
    private RegionWorldComponentView? _region;

    public RegionId Region => (_region ??= Marker<RegionWorldComponentView>()).RegionId;

    protected T Marker<T>()
        where T : class =>
        Node.FindInParents<T>() ?? throw new InvalidOperationException($"{Node.Path} is not under a {typeof(T).Name}.");
}
