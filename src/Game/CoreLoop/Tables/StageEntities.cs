/*
 * Nests a bank's tables by region and then by area: expansions and base values belong to a region,
 * components and their levels to an area. StageTable.Expand fills these records and the importers
 * index them.
 */
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>All rows of one bank.</summary>
public sealed record StageEntities(
    StageId Stage,
    RegionsEntity RegionsEntity,
    AreasEntity AreasEntity,
    IReadOnlyList<RegionEntitiesItem> RegionEntities
);

public sealed record RegionEntitiesItem(
    RegionId Region,
    IReadOnlyList<AreaEntitiesItem> AreaEntities,
    AreaExpansionsEntity AreaExpansionsEntity,
    AreaBaseValuesEntity AreaBaseValuesEntity
);

public sealed record AreaEntitiesItem(
    AreaId Area,
    ComponentsEntity ComponentsEntity,
    ComponentLevelsEntity ComponentLevelsEntity
);
