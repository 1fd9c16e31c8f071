/*
 * Builds the starting records of a bank: its session, its desk cash and a tree of regions, areas
 * and components read from the tables. The tree serves twice, as the whole progress of a newly
 * entered bank and as the layout into which a stored bank's progress is fitted.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Time;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World.Durations;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.World.Persistence;

public interface IStageSavegameFactory
{
    DurationSavegame CreateSessionSavegame();
    CollectionSavegame<RegionSavegame> CreateRegionCollectionSavegame(StageId stage);
    CashStorageDataComponentCollectionSavegame CreateCashStorageDataComponentCollectionSavegame();
}

/// <summary>The records of a bank that has just been entered, from that bank's tables.</summary>
public sealed class StageSavegameFactory(
    IRegionsData regions,
    IAreasData areas,
    IStageComponentsData components,
    ITimeService time
) : IStageSavegameFactory
{
    /// <summary>
    /// Both times are now, so the session model, which measures from the stored end to its own
    /// start, finds next to no time away.
    /// </summary>
    public DurationSavegame CreateSessionSavegame() => new() { StartsAt = time.UtcNow, EndsAt = time.UtcNow };

    /// <summary>
    /// The stage is only stamped into the records and does not select the tables, so the injected
    /// tables must already belong to that bank.
    /// </summary>
    public CollectionSavegame<RegionSavegame> CreateRegionCollectionSavegame(StageId stage) =>
        new() { Savegames = [.. regions.GetRegions().Select(region => CreateRegion(stage, region))] };

    public CashStorageDataComponentCollectionSavegame CreateCashStorageDataComponentCollectionSavegame() => new();

    /// <summary>
    /// The area collection is filled through a nested initialiser, which sets members of the object
    /// that the record has created itself; idle cash keeps its defaults.
    /// </summary>
    private RegionSavegame CreateRegion(StageId stage, RegionId region) =>
        new()
        {
            Stage = stage,
            Region = region,
            IsUnlocked = regions.IsUnlocked(region),
            AreaCollectionSavegame =
            {
                Savegames = [.. areas.GetAreas(region).Select(area => CreateArea(stage, region, area))],
            },
        };

    private AreaSavegame CreateArea(StageId stage, RegionId region, AreaId area)
    {
        // Each component starts at its minimum level. Fitting keeps the higher of this and the
        // stored level: with a minimum of 5, a stored 3 becomes 5 and a stored 8 stays 8.
        var data = components[region, area];
        return new()
        {
            Stage = stage,
            Region = region,
            Area = area,
            IsUnlocked = areas.IsUnlocked(region, area),
            ComponentSavegames =
            [
                .. data.ComponentIds.Select(id => new ComponentSavegame { Id = id, Level = data.MinLevel(id) }),
            ],
        };
    }
}
