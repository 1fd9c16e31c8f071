using CountingHouse.App.Saving;
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.World.Persistence;

/// <summary>
/// The progress in one bank. A record of another bank than the current one is rebuilt when the level loads,
/// and only such a record may lack its members.
/// </summary>
public sealed class StageSavegame
{
    public StageId Stage = StageId.None;
    public CollectionSavegame<RegionSavegame>? RegionCollectionSavegame;
    public DurationSavegame? SessionSavegame;
    public CashStorageDataComponentCollectionSavegame? CashStorageDataComponentCollectionSavegame;
    public bool HasSeenStageFeedback;
}
