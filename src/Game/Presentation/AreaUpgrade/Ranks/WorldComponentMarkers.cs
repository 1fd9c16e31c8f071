using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

// Whatever stands in a bank learns where it belongs from the markers above it.

public sealed class RegionWorldComponentView(RegionId regionId) : Component
{
    public RegionId RegionId => regionId;
}

public sealed class AreaWorldComponentView(AreaId areaId) : Component
{
    public AreaId AreaId => areaId;
}

public sealed class ItemWorldComponentView(int id) : Component
{
    public int Id => id;
}
