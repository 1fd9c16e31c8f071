using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

public interface IStageComponentsData
{
    IComponentsData this[RegionId region, AreaId area] { get; }
}

public sealed class GlobalComponentsImporter(StageEntities stage) : IStageComponentsData
{
    private readonly Dictionary<AreaId, ComponentsImporter> _areas = EnumHelper<AreaId>.Iterator.ToDictionary(
        area => area,
        area => new ComponentsImporter(area, stage)
    );

    public IComponentsRegionData this[AreaId area] => _areas[area];

    public IComponentsData this[RegionId region, AreaId area] => _areas[area][region];
}
