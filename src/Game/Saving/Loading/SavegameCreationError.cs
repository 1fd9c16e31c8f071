using CountingHouse.App.Saving.Loading;

namespace CountingHouse.Game.Saving.Loading;

/// <summary>The JSON is of the current version, but no game can be built on it.</summary>
public sealed class SavegameCreationError(string text, Exception error)
    : LoadError(LoadErrorReason.SavegameCreationError, Describe(text, error), "")
{
    public static IPromise<Savegame, ILoadError> CreationError(Exception error) =>
        LoadStep.Failed<Savegame>(new SavegameCreationError("Could not find the savegame file.", error));
}
