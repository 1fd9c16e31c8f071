/*
 * Answers a SavegameHardResetNeededError with a new game and passes other errors on unchanged. The
 * error's Data holds the old savegame's JSON, from which only the reset history and the version
 * are read. The history gains an entry for this reset and moves into the new savegame, so it grows
 * across repeated resets.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Loading;
using CountingHouse.App.Saving.Migrating;

namespace CountingHouse.Game.Saving.Loading;

public interface ISavegameHardResetService
{
    /// <summary>A new game that remembers the reset, if that is what the error asks for; otherwise the same error.</summary>
    IPromise<Savegame, ILoadError> TryCatchHardResetError(ILoadError error);
}

public sealed class SavegameHardResetService(
    ISavegameFactory factory,
    ICurrentSavegameVersionProvider current,
    IPlatform platform
) : ISavegameHardResetService
{
    /// <summary>
    /// Doubles as the key in the old JSON, so renaming the property also changes which key is
    /// looked up.
    /// </summary>
    private const string History = nameof(ISavegame.ResetHistorySavegame);

    public IPromise<Savegame, ILoadError> TryCatchHardResetError(ILoadError error)
    {
        if (error is not SavegameHardResetNeededError)
            return LoadStep.Failed<Savegame>(error);

        var old = new JsonMigrationObject(error.Data);
        // A missing history and one stored as null both lead to an empty list, so the first reset
        // needs no case of its own.
        var entries = (old.Exists(History) ? old.Get<ResetHistorySavegame?>(History)?.ResetEntries : null) ?? [];
        entries.Add(
            new()
            {
                CreatedAtUtc = platform.Clock.UtcNow,
                FromVersion = old.GetInt("Version"),
                ToVersion = current.Version,
            }
        );

        var savegame = factory.CreateNew();
        // Replaces the empty history from CreateNew; without this the earlier resets would be
        // forgotten.
        savegame.ResetHistorySavegame = new() { ResetEntries = entries };
        return LoadStep.Done(savegame);
    }
}
