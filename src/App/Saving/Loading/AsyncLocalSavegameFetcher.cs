/*
 * Flushes the writer before it reads the main file or its time, and then reads under the shared
 * lock.
 */
using CountingHouse.App.Saving.Files;
using CountingHouse.App.Saving.Format;

namespace CountingHouse.App.Saving.Loading;

/// <summary>Reads the main file once every write that was asked for has happened.</summary>
public sealed class AsyncLocalSavegameFetcher(
    SavegameFiles files,
    ISavegameFetcherUtility utility,
    ISavegameFileWriter writer,
    SavegameAccessLock accessLock
) : FileSavegameFetcher(files, files.MainPath, utility)
{
    public override IPromise<SavegameJsonObject, ILoadError> Fetch()
    {
        // The flush stays outside the lock: a writer on another thread that needs the lock to
        // finish could otherwise never do so.
        writer.Flush();
        lock (accessLock)
            return base.Fetch();
    }

    public override DateTime SavedAtUtc
    {
        get
        {
            // Without the flush, the time could be that of the save before.
            writer.Flush();
            lock (accessLock)
                return base.SavedAtUtc;
        }
    }
}
