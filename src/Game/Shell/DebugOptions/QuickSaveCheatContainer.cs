using CountingHouse.App.DebugOptions;
using CountingHouse.App.Saving;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Debug;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class QuickSaveCheatContainer : AbstractCheatContainer
{
    public QuickSaveCheatContainer(
        IDisposer disposer,
        ISavegame<SavegameData> savegame,
        IDebugSavegamesModel savegames,
        ISavegameScheduler scheduler,
        ILogger logger
    )
        : base(disposer)
    {
        Value("QuickSaveSlot", "Quick Save", 0, () => QuickSaveSlot, slot => QuickSaveSlot = slot, "Quick Save Slot");
        Action(
            "QuickSave",
            "Quick Save",
            1,
            () =>
            {
                logger.Log(LogLevel.Information, $"Saved Quick Save to slot {QuickSaveSlot}", null, null, null);
                savegames.QuickSave(QuickSaveSlot, savegame);
            },
            "Quick Save"
        );
        Action(
            "QuickLoad",
            "Quick Save",
            2,
            () =>
            {
                logger.Log(LogLevel.Information, $"Loading Quick Save from slot {QuickSaveSlot}", null, null, null);
                savegames.QuickLoad(QuickSaveSlot);
            },
            "Quick Load"
        );
        Action("SaveNow", "Quick Save", 20, scheduler.SaveAll, "Save Now");
    }

    public int QuickSaveSlot { get; private set; }
}
