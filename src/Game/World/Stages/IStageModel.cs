using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.World.Sessions;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.World.Stages;

/// <summary>The current bank's identity and session. What can be played in it is the playable tree.</summary>
public interface IStageModel
{
    StageId Stage { get; }
    IStageSessionModel Session { get; }
    IEnumerable<IRegionModel> Regions { get; }
    IRegionModel this[RegionId region] { get; }
}

public interface IRegionModel : IUnlockProvider
{
    StageId Stage { get; }
    RegionId Region { get; }
    IEnumerable<IAreaModel> Areas { get; }
    IIdleCashPersistence IdleCash { get; }
    IAreaModel this[AreaId area] { get; }
}

public interface IAreaModel
{
    StageId Stage { get; }
    RegionId Region { get; }
    AreaId Area { get; }
}
