using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>A table of one region of one bank.</summary>
public sealed record RegionData<T>(StageId Stage, RegionId Region, T Entity);

/// <summary>A table of one bank as a whole.</summary>
public sealed record StageData<T>(StageId Stage, T Entity);
