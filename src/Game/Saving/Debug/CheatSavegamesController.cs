/*
 * Fills the developers' savegame panel and passes its clicks to the savegames model. The reset
 * entry and the quick buttons are set up once and belong to Disposer. The entries for prepared
 * savegames are spawned on each opening and belong to openEntries, so that closing the panel
 * releases them without touching the rest.
 */
namespace CountingHouse.Game.Saving.Debug;

public sealed class CheatSavegamesController(
    IViewFactory<CheatSavegamesView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    CheatSavegamesConfig config,
    IViewPool<CheatSavegameEntryView> entries,
    IDebugSavegamesModel savegames,
    App.Saving.ISavegame<SavegameData> savegame,
    ICustomLifecycle openEntries
) : PanelController<CheatSavegamesView>(viewFactory, dependencies)
{
    /// <summary>
    /// Shared by both quick buttons, so that loading reads the slot that saving wrote.
    /// </summary>
    public const int QuickSaveSlot = 0;

    protected override void InitializeView()
    {
        var reset = entries.Spawn(Disposer, View.EntriesParent);
        reset.Name = "RESET";
        reset.LoadSavegameButton.OnClickAsObservable().Subscribe(_ => savegames.LoadNewSavegame()).AddTo(Disposer);
        View.Add(reset);
        View.QuickSaveButton.OnClickAsObservable()
            .Subscribe(_ => savegames.QuickSave(QuickSaveSlot, savegame))
            .AddTo(Disposer);
        View.QuickLoadButton.OnClickAsObservable().Subscribe(_ => savegames.QuickLoad(QuickSaveSlot)).AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // Releases entries left from an earlier opening before spawning new ones, so that no
        // savegame is listed twice.
        openEntries.Reset();
        foreach (var prepared in config.Savegames)
        {
            var entry = entries.Spawn(openEntries, View.EntriesParent);
            entry.Name = prepared.Name;
            entry
                .LoadSavegameButton.OnClickAsObservable()
                .Subscribe(_ => savegames.LoadSavegame(prepared))
                .AddTo(openEntries);
            View.Add(entry);
        }
    }

    protected override void OnClose() => openEntries.Reset();
}
