/*
 * Exchanges the running savegame for one given as an object, read from text or newly created. All
 * three ways end in the same method, which writes the replacement, tells the listeners, resets the
 * time scale and reloads, in that order.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Savers;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Saving.Loading;

namespace CountingHouse.Game.Saving;

/// <summary>Swaps the running game for another and reloads. If that cannot be read or stored, the game runs on.</summary>
public interface ISavegameStorageModel
{
    void ReplaceLocal(ISavegame<SavegameData> savegame);
    void ReplaceLocal(string text);
    void ResetLocal();
}

public sealed class SavegameStorageModel(
    ISavegameLoaderService loader,
    ISavegameReplacerService<SavegameData> replacer,
    ISceneManagementService scenes,
    IReadOnlyList<IDebugSavegameResetListener> listeners,
    ISavegameLogger logger
) : ISavegameStorageModel
{
    public void ReplaceLocal(ISavegame<SavegameData> savegame)
    {
        // The write comes first because the later steps give up the running game; if it fails, no
        // listener is called and nothing reloads.
        if (!replacer.ReplaceSavegame(savegame))
        {
            logger.Error("The replacement could not be written; keeping the running game.");
            return;
        }

        foreach (var listener in listeners)
            listener.OnDebugSavegameLoaded();
        // Time runs at normal speed after the reload, whatever scale the old game had set.
        EngineLoop.Current.Time.Scale = 1;
        scenes.ReloadSavegame();
    }

    public void ReplaceLocal(string text)
    {
        // A null from the loader ends the call here, before anything is written.
        if (loader.LoadFromText(text) is { } savegame)
            ReplaceLocal(savegame);
    }

    public void ResetLocal() => ReplaceLocal(loader.CreateNew());
}
