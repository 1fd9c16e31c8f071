namespace CountingHouse.App.Saving;

public sealed class ResetHistorySavegame
{
    public List<ResetHistoryEntrySavegame>? ResetEntries;
}

/// <summary>A savegame that was too old to migrate and was replaced by a new game.</summary>
public sealed class ResetHistoryEntrySavegame
{
    public DateTime CreatedAtUtc;
    public int FromVersion;
    public int ToVersion;
}
