using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Savers;

public interface ISavegameSaver
{
    TimeSpan Interval { get; }

    /// <summary>The wait before the first timed save.</summary>
    TimeSpan DueTime { get; }

    void Save<T>(ISavegame<T> savegame);

    /// <summary>Waits for whatever of the last save must not be cut off by a quit; false if that failed.</summary>
    bool Flush();
}

public abstract class AbstractSaver(
    ISavegameJsonParser parser,
    ISavegameConverter converter,
    int intervalSeconds,
    bool useCompression = true
) : ISavegameSaver
{
    public TimeSpan Interval { get; } = TimeSpan.FromSeconds(intervalSeconds);

    protected ISavegameJsonParser SavegameJsonParser { get; } = parser;

    protected ISavegameConverter SavegameConverter { get; } = converter;

    protected bool UseCompression { get; } = useCompression;

    public virtual TimeSpan DueTime => Interval;

    public abstract void Save<T>(ISavegame<T> savegame);

    public virtual bool Flush() => true;

    protected string GetStorableJson<T>(ISavegame<T> savegame) =>
        SavegameJsonParser.ToJson(UseCompression ? SavegameConverter.ToStorable(savegame) : savegame);
}
