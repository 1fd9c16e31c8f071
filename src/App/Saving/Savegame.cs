/*
 * Holds a game's data of type T together with its header. Code that needs only the header can use
 * ISavegame without knowing T.
 */
namespace CountingHouse.App.Saving;

/// <summary>The header that the running savegame and its stored envelope share.</summary>
public interface ISavegame
{
    string Id { get; }
    int Version { get; }
    MetaDataSavegame? MetaDataSavegame { get; set; }
    ResetHistorySavegame? ResetHistorySavegame { get; set; }
}

/// <summary>
/// T is covariant, so a savegame of a derived data type passes for one of its base; that allows
/// Data no setter here.
/// </summary>
public interface ISavegame<out T> : ISavegame
{
    T Data { get; }
}

public class Savegame<T>(
    string id,
    int version,
    MetaDataSavegame? metaDataSavegame,
    ResetHistorySavegame? resetHistorySavegame,
    T data
) : ISavegame<T>
{
    public string Id { get; set; } = id;
    public int Version { get; set; } = version;
    public MetaDataSavegame? MetaDataSavegame { get; set; } = metaDataSavegame;
    public ResetHistorySavegame? ResetHistorySavegame { get; set; } = resetHistorySavegame;
    public T Data { get; set; } = data;
}
