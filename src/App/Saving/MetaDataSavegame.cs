namespace CountingHouse.App.Saving;

public sealed class MetaDataSavegame
{
    public DateTime CreatedAtUtc;
    public DateTime UpdatedAtUtc;
    public string? ClientVersionCreatedAt;
    public string? ClientBuildCreatedAt;
    public string? ClientVersion;
    public string? ClientBuild;

    /// <summary>Wall time from creation to the last full save; negative if the clock was set back.</summary>
    public long PlayTimeTicks;
}
