/*
 * Finds the components of an area and region in two steps, first the importer by area, then its
 * data by region; a miss in either throws. The installer binds one importer for each of four
 * areas, cut from the bank's StageEntities, and a GlobalComponentsImporter over those four.
 * StageEntities must therefore be resolvable from the same scope.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

public interface IStageComponentsData
{
    IComponentsData this[RegionId region, AreaId area] { get; }
}

/// <summary>The area importers by their area; two of one area fail.</summary>
public sealed class GlobalComponentsImporter(IEnumerable<IComponentsRegionData> importers) : IStageComponentsData
{
    private readonly Dictionary<AreaId, IComponentsRegionData> _areas = importers.ToDictionary(importer =>
        importer.Area
    );

    public IComponentsRegionData this[AreaId area] => _areas[area];

    public IComponentsData this[RegionId region, AreaId area] => _areas[area][region];
}

/// <summary>A bank's component tables, one importer an area, each bound under its own area data.</summary>
public sealed class ComponentImportersInstaller : Installer
{
    public override void InstallBindings()
    {
        BindMethod(scope => Make(scope, AreaId.ServiceArea, (c, l) => new ServiceAreaImporter(c, l)))
            .AsInterfacesAndSelf();
        BindMethod(scope => Make(scope, AreaId.MainHall, (c, l) => new MainHallImporter(c, l))).AsInterfacesAndSelf();
        BindMethod(scope => Make(scope, AreaId.MarketingOffice, (c, l) => new MarketingOfficeImporter(c, l)))
            .AsInterfacesAndSelf();
        BindMethod(scope => Make(scope, AreaId.VaultRoom, (c, l) => new VaultRoomImporter(c, l))).AsInterfacesAndSelf();
        // The list is written by hand, so a further area needs a binding above and an entry here
        // before the lookup by area can find it.
        BindMethod(scope => new GlobalComponentsImporter([
                scope.Resolve<IServiceAreaData>(),
                scope.Resolve<IMainHallData>(),
                scope.Resolve<IMarketingOfficeData>(),
                scope.Resolve<IVaultRoomData>(),
            ]))
            .AsInterfacesAndSelf();
    }

    /// <summary>
    /// The importer comes in as a function because C# cannot call a constructor with arguments on a
    /// type parameter.
    /// </summary>
    private static T Make<T>(
        Container scope,
        AreaId area,
        Func<List<RegionData<ComponentsEntity>>, List<RegionData<ComponentLevelsEntity>>, T> importer
    )
    {
        var (components, levels) = ComponentsImporter.TablesOf(scope.Resolve<StageEntities>(), area);
        return importer(components, levels);
    }
}
