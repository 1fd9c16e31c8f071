/*
 * Exposes the savegame's header to the game. The constructor copies the creation facts once, and
 * gives each changeable value a reactive property that starts from the savegame and has a callback
 * to write changes back into that same object. A writer such as MetaDataModel therefore sets the
 * property and does not touch the savegame.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Saving.MetaData;

public interface IMetaDataPersistence
{
    DateTime CreatedAtUtc { get; }
    IReactiveProperty<DateTime> UpdatedAtUtc { get; }
    string? ClientVersionCreatedAt { get; }
    string? ClientBuildCreatedAt { get; }
    IReactiveProperty<string?> ClientVersion { get; }
    IReactiveProperty<string?> ClientBuild { get; }
    IReactiveProperty<long> PlayTimeTicks { get; }
}

public sealed class MetaDataPersistence : AbstractPersistence, IMetaDataPersistence
{
    public MetaDataPersistence(MetaDataSavegame savegame)
    {
        CreatedAtUtc = savegame.CreatedAtUtc;
        ClientVersionCreatedAt = savegame.ClientVersionCreatedAt;
        ClientBuildCreatedAt = savegame.ClientBuildCreatedAt;
        // The callback captures the savegame passed in, so that instance must be the one that gets
        // saved, or changes are lost.
        UpdatedAtUtc = CreateSyncedProperty(savegame.UpdatedAtUtc, value => savegame.UpdatedAtUtc = value);
        ClientVersion = CreateSyncedProperty(savegame.ClientVersion, value => savegame.ClientVersion = value);
        ClientBuild = CreateSyncedProperty(savegame.ClientBuild, value => savegame.ClientBuild = value);
        PlayTimeTicks = CreateSyncedProperty(savegame.PlayTimeTicks, value => savegame.PlayTimeTicks = value);
    }

    public DateTime CreatedAtUtc { get; }
    public IReactiveProperty<DateTime> UpdatedAtUtc { get; }
    public string? ClientVersionCreatedAt { get; }
    public string? ClientBuildCreatedAt { get; }
    public IReactiveProperty<string?> ClientVersion { get; }
    public IReactiveProperty<string?> ClientBuild { get; }
    public IReactiveProperty<long> PlayTimeTicks { get; }
}
