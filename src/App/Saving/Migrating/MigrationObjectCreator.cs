/*
 * Turns a loaded savegame's JSON text into the tree that migrations edit, keeping its version
 * beside it for MigrationService to start from.
 */
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Saving.Loading;

namespace CountingHouse.App.Saving.Migrating;

public sealed record MigrationObject(JsonMigrationObject JsonMigrationObject, int Version);

public interface IMigrationObjectCreator
{
    IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject savegame);
}

public sealed class MigrationObjectCreator : IMigrationObjectCreator
{
    public IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject savegame)
    {
        // Building the tree from the text can throw; catching it here keeps a broken savegame
        // inside the promise as a load error.
        try
        {
            return LoadStep.Done(new MigrationObject(new JsonMigrationObject(savegame.JsonString), savegame.Version));
        }
        catch (Exception)
        {
            return LoadStep.Failed<MigrationObject>(
                new SavegameLoadingMigrationError(
                    LoadErrorReason.JsonMigrationObjectCreation,
                    "Tried to migrate a savegame, but the JsonMigrationObject could not get created."
                )
            );
        }
    }
}
