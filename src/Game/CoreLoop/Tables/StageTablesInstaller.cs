/*
 * Loads one bank's table, expands it into rows, and binds the rows together with the importers
 * that index them. The importers get the rows from the container, which is why the entities are
 * bound as instances.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>One bank's tables and their lookups.</summary>
public sealed class StageTablesInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        var table = StageTable.Load(stage);
        var entities = table.Expand(stage);
        BindInstance(entities);
        BindInstance(entities.RegionsEntity);
        BindInstance(entities.AreasEntity);
        // The walking times are bound from the table itself, because Expand does not carry them
        // into the entities.
        BindInstance<IWalkingTimeConfig>(table.WalkingTimes);

        Install<ComponentImportersInstaller>();
        Bind<AreaBaseValuesImporter>().AsInterfaces();
        Bind<RegionsImporter>().AsInterfaces();
        Bind<AreasImporter>().AsInterfaces();
        Bind<AreaLocaConfig>().AsInterfaces();
    }
}
