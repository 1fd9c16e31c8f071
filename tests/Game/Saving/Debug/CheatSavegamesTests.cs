/*
 * Drives the debug panel of prepared savegames and its quick-save slot inside a running game. The
 * constructor starts a fresh game for each test, and the tests then act through the panel or the
 * debug model behind it. Loading replaces the running Savegame, so state is fetched from the game
 * again after every load.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Saving.Debug;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Saving.Debug;

public sealed class CheatSavegamesTests : IDisposable
{
    private readonly GameHarness _game = new();

    public CheatSavegamesTests()
    {
        // Set before Play, so that the game starts up as a development build.
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    private CheatSavegamesView Open()
    {
        _game.Get<IPanelManagementService>().OpenPanel<CheatSavegamesView>();
        _game.Run(0.5);
        return _game.Find<CheatSavegamesView>();
    }

    /// <summary>
    /// Inactive children are skipped, so the names are those on show, in the order of the children.
    /// </summary>
    private static List<string> Names(CheatSavegamesView view) =>
        view
            .EntriesParent.Children.Where(child => child.IsActive)
            .Select(child => child.Get<CheatSavegameEntryView>()!)
            .Select(entry => entry.Node.FindInChildren<Label>()!.Text)
            .ToList();

    [Fact]
    public void Reset_comes_first_and_each_opening_lists_the_prepared_savegames_once_in_order()
    {
        var prepared = _game.Get<CheatSavegamesConfig>().Savegames.Select(savegame => savegame.Name).ToList();
        Assert.NotEmpty(prepared);

        var view = Open();
        Assert.Equal(["RESET", .. prepared], Names(view));
        _game.Get<IPanelManagementService>().CloseAllPanels();
        _game.Run(0.5);

        // Entries of the first opening that stayed active would turn up here as duplicates.
        Assert.Equal(["RESET", .. prepared], Names(Open()));
    }

    [Fact]
    public void Every_prepared_savegame_loads_into_its_bank()
    {
        foreach (var prepared in _game.Get<CheatSavegamesConfig>().Savegames)
        {
            _game.Get<IDebugSavegamesModel>().LoadSavegame(prepared);
            _game.WaitForBank();
            var stored = _game.Get<Savegame>();
            Assert.Equal(stored.Data.GameWorldSavegame.CurrentStage, _game.Get<IGameWorldModel>().Stage);
            Assert.True(_game.Get<ICurrencyCollectionProvider>()[CurrencyType.Premium].Amount.Value > 0, prepared.Name);
        }
    }

    [Fact]
    public void The_panel_saves_quickly_and_an_empty_slot_leaves_the_game_alone()
    {
        var running = _game.Get<Savegame>();
        // Nothing has been saved to the slot yet: the load logs a JsonParsing error and the same
        // Savegame instance runs on.
        _game.Get<IDebugSavegamesModel>().QuickLoad(CheatSavegamesController.QuickSaveSlot);
        _game.ExpectError("JsonParsing");
        _game.Step();
        Assert.Same(running, _game.Get<Savegame>());

        var view = Open();
        var cash = (IDebugCurrencyModel)_game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash];
        cash.SetAmount(1234);
        _game.Tap(view.QuickSaveButton);
        // Overwrites the saved amount, so that 1234 can come back only from the slot.
        cash.SetAmount(1);
        _game.Tap(view.QuickLoadButton);
        _game.WaitForBank();

        Assert.Equal(1234, _game.Get<ICurrencyCollectionProvider>()[CurrencyType.Cash].Amount.Value);
        Assert.NotSame(running, _game.Get<Savegame>());
    }
}
