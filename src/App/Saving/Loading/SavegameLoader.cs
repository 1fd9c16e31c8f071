/*
 * Runs a load as a chain: fetch, check the version, unpack, create the migration object, migrate.
 * Each step goes through LoadStep, which turns an exception into a load error, and a failed step
 * keeps the later ones from running. The two entry points differ just in how they fetch.
 */
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.App.Saving.Loading;

/// <summary>From a stored text to the JSON of a savegame of the current version. Never throws.</summary>
public interface ISavegameLoader
{
    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher);
    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text);
}

public sealed class SavegameLoader(
    ICurrentSavegameVersionProvider current,
    IMigrationObjectCreator migrationObjects,
    IMigrationService migrations,
    ISavegameConverter converter
) : ISavegameLoader
{
    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher) => Load(fetcher.Fetch);

    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text) =>
        Load(() => fetcher.Fetch(text));

    /// <summary>
    /// Run guards the fetch, which as the first step has no ThenStep around it to catch an
    /// exception.
    /// </summary>
    private IPromise<SavegameJsonObject, ILoadError> Load(Func<IPromise<SavegameJsonObject, ILoadError>> fetch) =>
        LoadStep
            .Run(fetch)
            .ThenStep(CheckVersion)
            .ThenStep(stored => migrationObjects.Create(converter.FromStorable(stored)))
            .ThenStep(migrations.Migrate);

    private IPromise<SavegameJsonObject, ILoadError> CheckVersion(SavegameJsonObject stored)
    {
        // The version comes from the text as stored, so a savegame that is too new is refused
        // before it is unpacked. With a current version of 5, 3 and 5 pass and 6 fails.
        if (stored.Version <= current.Version)
            return LoadStep.Done(stored);

        var description = $"Savegame version {stored.Version} is too high to migrate. Max version: {current.Version}.";
        return LoadStep.Failed<SavegameJsonObject>(
            new SavegameLoadingError(LoadErrorReason.SavegameVersionTooHigh, description, stored.JsonString)
        );
    }
}
