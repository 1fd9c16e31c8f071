using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

public interface IComponentsRegionData
{
    AreaId Area { get; }
    IComponentsData this[RegionId region] { get; }
}

/// <summary>One area's components in every region.</summary>
public sealed class ComponentsImporter(AreaId area, StageEntities stage) : IComponentsRegionData
{
    private readonly Dictionary<RegionId, ComponentsDataAdapter> _regions = (
        from region in stage.RegionEntities
        from item in region.AreaEntities
        where item.Area == area
        select (region.Region, new ComponentsDataAdapter(item.ComponentsEntity, item.ComponentLevelsEntity))
    ).ToDictionary();

    public AreaId Area => area;

    public IComponentsData this[RegionId region] => _regions[region];
}
