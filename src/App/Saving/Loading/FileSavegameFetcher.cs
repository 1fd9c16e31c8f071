/*
 * Turns one savegame file into a text with its version, or into a load error that tells what went
 * wrong. The base class checks for the file, reads it and hands the text to the utility, while the
 * two subclasses here just choose the main or the backup path. Failures to read come back as
 * rejected promises, so that a caller can fall back to another source.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Loading;

public interface ISavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch();

    /// <summary>When what it fetches was last saved.</summary>
    DateTime SavedAtUtc { get; }

    /// <summary>What was fetched did not load: keeps it from being overwritten.</summary>
    void Reject();
}

public abstract class FileSavegameFetcher(SavegameFiles files, string path, ISavegameFetcherUtility utility)
    : ISavegameFetcher
{
    public virtual IPromise<SavegameJsonObject, ILoadError> Fetch()
    {
        string text;
        try
        {
            // A missing file gets a reason of its own, while one that exists but cannot be read
            // ends as Unknown.
            if (!files.Exists(path))
                return Failed(new(LoadErrorReason.NoFile, "Could not find the savegame file."));
            text = files.Read(path);
        }
        catch (Exception exception)
        {
            return Failed(new(LoadErrorReason.Unknown, exception, "Error when reading the local file:"));
        }

        // An empty file is caught here, because the parser would report it as broken JSON instead.
        return text.Length == 0
            ? Failed(new(LoadErrorReason.EmptyJsonString, "The Json contained in the local file is empty."))
            : utility.ConvertToFetchResult(text);
    }

    public virtual DateTime SavedAtUtc => files.SavedAtUtc(path);

    public void Reject() => files.Reject(path);

    private static IPromise<SavegameJsonObject, ILoadError> Failed(SavegameLoadingFetchingError error) =>
        LoadStep.Failed<SavegameJsonObject>(error);
}

public sealed class LocalSavegameFetcher(SavegameFiles files, ISavegameFetcherUtility utility)
    : FileSavegameFetcher(files, files.MainPath, utility);

public sealed class LocalBackupSavegameFetcher(SavegameFiles files, ISavegameFetcherUtility utility)
    : FileSavegameFetcher(files, files.BackupPath, utility);
