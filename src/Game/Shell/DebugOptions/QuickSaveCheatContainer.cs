/*
 * Saves and restores the running game for testing, by numbered slot or through the clipboard. The
 * constructor registers the options, and each action calls a public method here or goes straight
 * to the scheduler or the panels. Slot saves are left to the debug savegames model, while the
 * clipboard route does its own conversion: SaveToClipboard turns the savegame into compressed
 * text, and LoadFromClipboard undoes the compression and passes the JSON on.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Debug;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class QuickSaveCheatContainer : AbstractCheatContainer
{
    private const string Category = "Quick Save";

    private readonly ISavegame<SavegameData> _savegame;
    private readonly IDebugSavegamesModel _savegames;
    private readonly ISavegameConverter _converter;
    private readonly ISavegameJsonParser _parser;
    private readonly ICompression _compression;
    private readonly IPlatform _platform;
    private readonly EngineLog _console;

    public QuickSaveCheatContainer(
        IDisposer disposer,
        ISavegameConverter converter,
        ISavegameJsonParser parser,
        ICompression compression,
        ISavegame<SavegameData> savegame,
        IDebugSavegamesModel savegames,
        ISavegameScheduler scheduler,
        IOpenPanelService panels,
        IPlatform platform,
        EngineLog console
    )
        : base(disposer)
    {
        (_savegame, _savegames, _converter, _parser, _compression) = (
            savegame,
            savegames,
            converter,
            parser,
            compression
        );
        (_platform, _console) = (platform, console);

        // The lambdas read and write the property itself, so QuickSave and QuickLoad use whichever
        // slot is set when they are tapped.
        Value("QuickSaveSlot", Category, 0, () => QuickSaveSlot, slot => QuickSaveSlot = slot, "Quick Save Slot");
        Action("QuickSave", Category, 1, QuickSave, "Quick Save");
        Action("QuickLoad", Category, 2, QuickLoad, "Quick Load");
        Action("SaveToClipboard", Category, 10, SaveToClipboard, "Copy to Clipboard");
        Action("LoadFromClipboard", Category, 11, LoadFromClipboard, "Load from Clipboard");
        Action("SaveNow", Category, 20, scheduler.SaveAll, "Save Now");
        Action("OpenSavegames", Category, 30, panels.OpenPanel<CheatSavegamesView>, "Open Savegames");
    }

    /// <summary>
    /// Lives only in this object and starts at 0.
    /// </summary>
    public int QuickSaveSlot { get; private set; }

    public void QuickSave()
    {
        _console.Info($"Saved Quick Save to slot {QuickSaveSlot}");
        _savegames.QuickSave(QuickSaveSlot, _savegame);
    }

    public void QuickLoad()
    {
        _console.Info($"Loading Quick Save from slot {QuickSaveSlot}");
        _savegames.QuickLoad(QuickSaveSlot);
    }

    /// <summary>The same text as a file's data, so that it can be loaded on another machine and migrated there.</summary>
    public void SaveToClipboard()
    {
        // Works from the inside out: savegame to storable form, then to JSON, then to compressed
        // text. LoadFromClipboard must mirror the last step, so a change of compression has to be
        // made on both sides.
        _platform.Clipboard.Text = _compression.Compress(_parser.ToJson(_converter.ToStorable(_savegame))) ?? "";
        _console.Info("Stored current savegame in clipboard.");
    }

    public void LoadFromClipboard()
    {
        string? text;
        try
        {
            // Trim drops blanks and line breaks that copying may have added around the text.
            text = _compression.Decompress(_platform.Clipboard.Text.Trim());
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException)
        {
            // Only the two exceptions that mark unreadable text end here; others go on to the
            // caller. The return leaves the running game untouched.
            _console.Warning($"The clipboard holds no savegame: {exception.Message}");
            return;
        }
        _console.Info("Loading savegame from clipboard.");
        // An empty result raises no exception, so it needs a check of its own before anything is
        // loaded.
        if (string.IsNullOrEmpty(text))
        {
            _console.Warning("Savegame string is empty - not loading!");
            return;
        }
        // Expects the uncompressed JSON, not the clipboard's text.
        _savegames.LoadSavegame(text);
    }
}
