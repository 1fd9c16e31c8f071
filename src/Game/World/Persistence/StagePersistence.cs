/*
 * Turns the stored record of a bank into the persistences that the level works with. The
 * constructor first makes the record match the world's current stage, by rebuilding it for another
 * bank or fitting it to the present tables for the same one. Only then does it wrap the regions,
 * session and desk cash, so the wrappers write to the records that will be saved.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.World.Persistence;

public interface IStagePersistence
{
    StageId Stage { get; }
    IReactiveProperty<bool> HasSeenFeedback { get; }
    ICollectionPersistence<IRegionPersistence> Regions { get; }
    IReadOnlyList<IPlayableRegionPersistence> PlayableRegions { get; }
    IDurationPersistence Session { get; }
    ICashStorageDataComponentCollectionPersistence CashStorageDataComponentCollectionPersistence { get; }
}

/// <summary>The savegame holds one bank only: finding another bank's record here is what starts the new one afresh.</summary>
public sealed class StagePersistence : AbstractPersistence, IStagePersistence
{
    public StagePersistence(
        StageSavegame record,
        IGameWorldModel world,
        IStageSavegameFactory fresh,
        IRegionPersistenceFactory regionFactory,
        IDurationPersistenceFactory durations,
        ICashStorageDataComponentCollectionPersistenceFactory deskCash,
        IManagerSystemPersistence managers
    )
    {
        // A new record has StageId.None, so it counts as another bank's and is filled here once
        // the world has a real stage.
        if (record.Stage != world.Stage)
        {
            // A new session keeps time spent away from the old bank from counting in the new one.
            record.SessionSavegame = fresh.CreateSessionSavegame();
            record.RegionCollectionSavegame = fresh.CreateRegionCollectionSavegame(world.Stage);
            record.CashStorageDataComponentCollectionSavegame =
                fresh.CreateCashStorageDataComponentCollectionSavegame();
            record.HasSeenStageFeedback = false;
            // The assignments are reached through the managers' own persistence, so replacing the
            // members of this record does not clear them.
            managers.ClearAssignments();
            // Last, so that a reset that fails halfway is tried again.
            record.Stage = world.Stage;
        }
        else
            record.FitTo(fresh.CreateRegionCollectionSavegame(world.Stage));

        // Both branches replace the region collection, so a wrapper built any earlier would write
        // to a discarded one. The null-forgiving marks here and below rely on the rebuild having
        // filled a record before its stage is set.
        var regions = new CollectionPersistence<RegionPersistence, RegionSavegame>(
            record.RegionCollectionSavegame!,
            regionFactory
        );
        Stage = record.Stage;
        Regions = regions;
        PlayableRegions = regions.All;
        Session = durations.Create(record.SessionSavegame!, Disposer);
        CashStorageDataComponentCollectionPersistence = deskCash.Create(
            record.CashStorageDataComponentCollectionSavegame!
        );
        HasSeenFeedback = CreateSyncedProperty(record.HasSeenStageFeedback, seen => record.HasSeenStageFeedback = seen);
    }

    public StageId Stage { get; }
    public IReactiveProperty<bool> HasSeenFeedback { get; }
    public ICollectionPersistence<IRegionPersistence> Regions { get; }
    public IReadOnlyList<IPlayableRegionPersistence> PlayableRegions { get; }
    public IDurationPersistence Session { get; }
    public ICashStorageDataComponentCollectionPersistence CashStorageDataComponentCollectionPersistence { get; }
}
