/*
 * Describes why a load failed: a reason to branch on, a description to read, and the data
 * concerned. The base class holds the three values and joins the last two into Text, while some
 * subclasses fix the reason or the wording. An exception is folded into the description as text,
 * so the object itself is not kept.
 */
namespace CountingHouse.App.Saving.Loading;

public interface ILoadError
{
    string Text { get; }
    LoadErrorReason Reason { get; }
    string Description { get; }
    string Data { get; }
}

public abstract class LoadError(LoadErrorReason reason, string description, string data) : ILoadError
{
    public string Text => $"{Description}\r\n{Data}";
    public LoadErrorReason Reason => reason;
    public string Description => description;
    public string Data => data;

    /// <summary>
    /// With a null error the result is the description and a bare line break, which is what
    /// migration errors get.
    /// </summary>
    protected static string Describe(string description, Exception? error) => $"{description}\r\n{error}";
}

public sealed class SavegameLoadingFetchingError(LoadErrorReason reason, string description, string data = "")
    : LoadError(reason, description, data)
{
    public SavegameLoadingFetchingError(LoadErrorReason reason, Exception? error, string description, string data = "")
        : this(reason, Describe(description, error), data) { }
}

public sealed class SavegameLoadingError(LoadErrorReason reason, string description, string data)
    : LoadError(reason, description, data)
{
    /// <summary>
    /// A failure known just by its exception counts as Unknown.
    /// </summary>
    public SavegameLoadingError(Exception error, string description, string data = "")
        : this(LoadErrorReason.Unknown, Describe(description, error), data) { }
}

public sealed class SavegameLoadingMigrationError(LoadErrorReason reason, string description, string data = "")
    : LoadError(reason, Describe(description, null), data);

/// <summary>Its data is the savegame as the last completed step left it.</summary>
public sealed class SavegameHardResetNeededError(string data)
    : LoadError(LoadErrorReason.HardResetNeeded, "hard reset required", data);
