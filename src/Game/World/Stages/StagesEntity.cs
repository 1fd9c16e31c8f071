namespace CountingHouse.Game.World.Stages;

/// <summary>Not loaded: a bank is opened by quests, not by time or a price.</summary>
public sealed record StagesEntity(IReadOnlyList<StagesEntity.Param> Params)
{
    public sealed record Param(StageId StageId, int StartAtMinute, bool IsUnlocked, double Cost);
}
