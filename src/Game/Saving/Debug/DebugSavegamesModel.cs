/*
 * Carries out the savegame actions of the debug panel. Prepared savegames, raw text and quick
 * saves all end as text given to the storage model, while a new game is a reset of the local
 * savegame. Quick saves are kept in the debug settings, by slot, and not among the prepared files.
 * The installer binds the model, the list of prepared savegames and the panel with its pool of
 * entries.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.App.Settings;
using CountingHouse.Game.Theme.Panels;

namespace CountingHouse.Game.Saving.Debug;

public interface IDebugSavegamesModel
{
    void LoadSavegame(CheatSavegame savegame);
    void LoadSavegame(string text);
    void LoadNewSavegame();
    void QuickSave(int slot, ISavegame<SavegameData> savegame);
    void QuickLoad(int slot);
}

/// <summary>Every replacement goes through the storage model, which keeps the running game when a text does not load.</summary>
public sealed class DebugSavegamesModel(
    ISavegameStorageModel storage,
    ISavegameConverter converter,
    ISavegameJsonParser parser,
    IDebugStoredSettings settings
) : IDebugSavegamesModel
{
    public void LoadSavegame(CheatSavegame savegame) => storage.ReplaceLocal(savegame.ReadText());

    public void LoadSavegame(string text) => storage.ReplaceLocal(text);

    public void LoadNewSavegame() => storage.ResetLocal();

    /// <summary>
    /// Converts the live savegame to its storable form before writing it as JSON, so the slot holds
    /// text that QuickLoad can hand to LoadSavegame unchanged.
    /// </summary>
    public void QuickSave(int slot, ISavegame<SavegameData> savegame) =>
        settings.SetQuickSave(slot, parser.ToJson(converter.ToStorable(savegame)));

    public void QuickLoad(int slot) => LoadSavegame(settings.GetQuickSave(slot));
}

public sealed class DebugSavegameInstaller : App.Builds.DebugInstaller
{
    protected override void Install()
    {
        Bind<DebugSavegamesModel>().AsInterfaces().NonLazy();
        BindContent<CheatSavegamesConfig>("config/cheat-savegames.json");
        Container.BindViewPool(CheatSavegameEntryView.Build);
        Container.BindPanel<CheatSavegamesController, CheatSavegamesView>(CheatSavegamesView.Template);
    }
}
