/*
 * Copies the header of a savegame beside its packed text, so that version and metadata can be read
 * without unpacking Data.
 */
namespace CountingHouse.App.Saving.Format;

/// <summary>The envelope that a file holds: the header in the clear, and the whole savegame compressed.</summary>
public sealed class SavegameDto : ISavegame
{
    /// <summary>
    /// Lets the JSON reader create an empty envelope and fill it through the setters.
    /// </summary>
    public SavegameDto() { }

    public SavegameDto(
        string id,
        int version,
        MetaDataSavegame? metaData,
        ResetHistorySavegame? resetHistory,
        string? data
    ) => (Id, Version, MetaDataSavegame, ResetHistorySavegame, Data) = (id, version, metaData, resetHistory, data);

    public SavegameDto(ISavegame savegame, string? data)
        : this(savegame.Id, savegame.Version, savegame.MetaDataSavegame, savegame.ResetHistorySavegame, data) { }

    public string Id { get; set; } = "";
    public int Version { get; set; }
    public MetaDataSavegame? MetaDataSavegame { get; set; }
    public ResetHistorySavegame? ResetHistorySavegame { get; set; }
    /// <summary>
    /// Null or blank makes the converter hand the stored text back as an uncompressed savegame.
    /// </summary>
    public string? Data { get; set; }
}
