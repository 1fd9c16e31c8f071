/*
 * Checks how component tables are joined into area data and handed to the areas of a bank. The
 * first test feeds small hand-made tables to the importers and covers missing and doubled regions;
 * the second starts the game and follows the imported data to the area models that use it.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class ComponentTablesTests
{
    /// <summary>
    /// A second region made by a cast, needed to show what happens to one that has components but
    /// no levels.
    /// </summary>
    private static readonly RegionId Second = (RegionId)1;

    private static RegionData<ComponentsEntity> Components(RegionId region, int id) =>
        new(
            StageId.Stage_0,
            region,
            new([new(id, ComponentKind.Seats, ComponentType.Generic, ComponentEffectType.Cash)])
        );

    /// <summary>
    /// Gives a component two rows, level 0 at no cost and level 1 at a cost of 5, which is the
    /// figure read back through Cost.
    /// </summary>
    private static RegionData<ComponentLevelsEntity> Levels(RegionId region, int id) =>
        new(StageId.Stage_0, region, new([new(id, 0, 0, 0, 1), new(id, 1, 0, 5, 2)]));

    [Fact]
    public void An_area_importer_joins_its_tables_by_region_and_leaves_out_a_region_that_has_no_levels()
    {
        var importer = new VaultRoomImporter(
            [Components(RegionId.Region_0, 7), Components(Second, 8)],
            [Levels(RegionId.Region_0, 7)]
        );

        Assert.Equal(AreaId.VaultRoom, importer.Area);
        Assert.Equal([7], importer[RegionId.Region_0].ComponentIds);
        Assert.Equal(5, importer[RegionId.Region_0].Cost(7, 1));
        // The region was dropped silently when the importer was built; the failure comes only when
        // it is asked for.
        Assert.Throws<KeyNotFoundException>(() => importer[Second]);
        // Two pairs for one region.
        Assert.Throws<ArgumentException>(() =>
            new MainHallImporter(
                [Components(RegionId.Region_0, 7), Components(RegionId.Region_0, 8)],
                [Levels(RegionId.Region_0, 7)]
            )
        );
        // The same importer twice means two entries for the vault room, and the combined data
        // accepts an area only once.
        Assert.Throws<ArgumentException>(() => new GlobalComponentsImporter([importer, importer]));
    }

    [Fact]
    public void Each_area_of_a_bank_takes_the_importer_of_its_own_area()
    {
        using var game = GameHarness.Start();
        var region = game.Get<IPlayableStageModel>()[RegionId.Region_0];
        var imported = new Dictionary<AreaId, IComponentsRegionData>
        {
            [AreaId.ServiceArea] = game.Get<IServiceAreaData>(),
            [AreaId.MarketingOffice] = game.Get<IMarketingOfficeData>(),
            [AreaId.VaultRoom] = game.Get<IVaultRoomData>(),
            [AreaId.MainHall] = game.Get<IMainHallData>(),
        };

        foreach (var (area, data) in imported)
        {
            Assert.Equal(area, data.Area);
            var model = Assert.IsAssignableFrom<UpgradableAreaDecoratorModel>(region[area]);
            // Compares references, so an area given another area's data, or a copy, would fail
            // even if the numbers agreed.
            Assert.Same(data, model.ComponentsData);
            Assert.Same(data[RegionId.Region_0], game.Get<IStageComponentsData>()[RegionId.Region_0, area]);
        }
    }
}
