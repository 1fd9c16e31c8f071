/*
 * Pairs an area's component table with its level table for each region and serves the pair as one
 * ComponentsDataAdapter. TablesOf cuts the two lists out of a bank's StageEntities, and the
 * constructor then joins them by region. The four sealed importers add no logic: each fixes the
 * area and carries the interface under which that area's data is asked for.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>
/// GlobalComponentsImporter relies on Area to key the importers, so each importer has to report the
/// area whose tables it was given.
/// </summary>
public interface IComponentsRegionData
{
    AreaId Area { get; }
    IComponentsData this[RegionId region] { get; }
}

/// <summary>
/// This interface and the three after it add no members. They exist as separate types so that a
/// consumer can ask the container for one area.
/// </summary>
public interface IServiceAreaData : IComponentsRegionData;

public interface IMarketingOfficeData : IComponentsRegionData;

public interface IVaultRoomData : IComponentsRegionData;

public interface IMainHallData : IComponentsRegionData;

/// <summary>
/// One area's components in every region. A region whose components have no levels, or the reverse, is left out;
/// two tables of one kind for a region fail.
/// </summary>
public abstract class ComponentsImporter : IComponentsRegionData
{
    private readonly Dictionary<RegionId, ComponentsDataAdapter> _regions;

    protected ComponentsImporter(
        AreaId area,
        IEnumerable<RegionData<ComponentsEntity>> components,
        IEnumerable<RegionData<ComponentLevelsEntity>> levels
    )
    {
        Area = area;
        // ToDictionary runs the join at once, so the adapters are built here and bad rows fail in
        // the constructor, not at the first lookup.
        _regions = components
            .Join(
                levels,
                table => table.Region,
                table => table.Region,
                (components, levels) => new ComponentsDataAdapter(levels.Region, components.Entity, levels.Entity)
            )
            .ToDictionary(adapter => adapter.Region);
    }

    public AreaId Area { get; }

    /// <summary>
    /// A region that the join left out throws here.
    /// </summary>
    public IComponentsData this[RegionId region] => _regions[region];

    /// <summary>What a bank holds for one area, table by table, region by region.</summary>
    public static (List<RegionData<ComponentsEntity>>, List<RegionData<ComponentLevelsEntity>>) TablesOf(
        StageEntities stage,
        AreaId area
    )
    {
        // ToList runs the query once, and both lists below are then made from the same items in
        // the same order. An area that the bank lacks gives two empty lists, and so an importer
        // without regions.
        var items = (
            from region in stage.RegionEntities
            from item in region.AreaEntities
            where item.Area == area
            select (region.Region, item)
        ).ToList();
        return (
            [
                .. items.Select(each => new RegionData<ComponentsEntity>(
                    stage.Stage,
                    each.Region,
                    each.item.ComponentsEntity
                )),
            ],
            [
                .. items.Select(each => new RegionData<ComponentLevelsEntity>(
                    stage.Stage,
                    each.Region,
                    each.item.ComponentLevelsEntity
                )),
            ]
        );
    }
}

public sealed class ServiceAreaImporter(
    IEnumerable<RegionData<ComponentsEntity>> components,
    IEnumerable<RegionData<ComponentLevelsEntity>> levels
) : ComponentsImporter(AreaId.ServiceArea, components, levels), IServiceAreaData;

public sealed class MarketingOfficeImporter(
    IEnumerable<RegionData<ComponentsEntity>> components,
    IEnumerable<RegionData<ComponentLevelsEntity>> levels
) : ComponentsImporter(AreaId.MarketingOffice, components, levels), IMarketingOfficeData;

public sealed class VaultRoomImporter(
    IEnumerable<RegionData<ComponentsEntity>> components,
    IEnumerable<RegionData<ComponentLevelsEntity>> levels
) : ComponentsImporter(AreaId.VaultRoom, components, levels), IVaultRoomData;

public sealed class MainHallImporter(
    IEnumerable<RegionData<ComponentsEntity>> components,
    IEnumerable<RegionData<ComponentLevelsEntity>> levels
) : ComponentsImporter(AreaId.MainHall, components, levels), IMainHallData;
