/*
 * Drives the debug panel through its own screen: F12 or the trigger opens it, taps work its rows,
 * and the game's models show what changed. xUnit builds the class anew for each test, so each has
 * a game of its own that Dispose ends. OpenOn goes straight to one container's page and Row finds
 * an option there by its label. Time has to be run after opening the panel or changing its page,
 * before views are looked up. The second class starts a game without the development flag and
 * checks that the panel is absent.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.Shell.DebugOptions.Panel;
using CountingHouse.Game.World;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

public sealed class DebugOptionsPanelTests : IDisposable
{
    private readonly GameHarness _game = DebugGame.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// F12 opens the panel on its list, and Show then replaces the list with the container's page.
    /// The view must be there first, so the order matters; the half second lets the page settle
    /// before callers look for rows.
    /// </summary>
    private DebugOptionsPanelView OpenOn<TContainer>()
        where TContainer : AbstractCheatContainer
    {
        _game.PressKey(Key.F12);
        var view = _game.WaitFor<DebugOptionsPanelView>();
        _game.Get<DebugOptionsPanelController>().Show(_game.Container<TContainer>());
        _game.Run(0.5);
        return view;
    }

    /// <summary>
    /// The label may stand in Name or in ActionName, so both are compared. Single throws when no
    /// row or more than one matches, so a label must be unique among the rows on show.
    /// </summary>
    private CheatOptionView Row(string label) =>
        _game.FindAll<CheatOptionView>().Single(row => row.Name.Text == label || row.ActionName.Text == label);

    [Fact]
    public void The_trigger_and_F12_open_a_list_of_every_registered_container()
    {
        _game.Tap(_game.Find<DebugOptionsTriggerView>().OpenButton);
        _game.WaitFor<DebugOptionsPanelView>();
        _game.Run(0.5);

        var registered = _game.Get<ICheatContainerRegistrar>().Containers.Select(c => c.GetType().Name).ToHashSet();
        // An entry's detail begins with the container's type name, so the text before the first
        // space is what gets compared. SetEquals ignores order and repeats, so this proves that
        // the same names occur, not how often.
        var listed = _game.FindAll<CheatContainerEntryView>().Select(entry => entry.Detail.Text.Split(' ')[0]).ToList();
        Assert.True(registered.SetEquals(listed), string.Join(", ", listed));
        Assert.Equal("Game World", _game.Container<GameWorldCheatContainer>().Title);

        // The same key closes the panel when it is open.
        _game.PressKey(Key.F12);
        _game.Run(0.5);
        Assert.False(_game.Shows<DebugOptionsPanelView>());
    }

    [Fact]
    public void Below_the_containers_the_list_shows_the_system_information_with_the_build_line()
    {
        _game.PressKey(Key.F12);
        _game.WaitFor<DebugOptionsPanelView>();
        _game.Run(0.5);

        var client = _game.Get<IClientVersionService>();
        Assert.Equal($"{client.Version} ({client.Build})", Row("Version").ReadOnlyValue.Text);
        Assert.Contains(_game.FindAll<CheatCategoryView>(), category => category.Name.Text == "Build Info");
        Assert.True(Row("Operating System").ReadOnlyValue.Text.Length > 0);
    }

    [Fact]
    public void The_list_and_every_container_s_page_fit_their_boxes()
    {
        _game.PressKey(Key.F12);
        var view = _game.WaitFor<DebugOptionsPanelView>();
        _game.Run(0.5);
        var faults = _game.LayoutFaults(view.Node);
        faults.AddRange(_game.LayoutFaults(_game.Find<DebugOptionsTriggerView>().Node));

        // ToList takes a snapshot, so the loop does not depend on the collection staying untouched
        // while pages are shown.
        foreach (var container in _game.Get<IDebugOptionsPanel>().Containers.ToList())
        {
            _game.Get<DebugOptionsPanelController>().Show(container);
            _game.Run(0.3);
            // Faults are gathered with the container's title in front and asserted once at the
            // end, so a single run names each page that overflows.
            faults.AddRange(_game.LayoutFaults(view.Node).Select(fault => $"{container.Title}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void An_entry_opens_its_container_and_the_back_button_returns_to_the_list()
    {
        _game.PressKey(Key.F12);
        _game.WaitFor<DebugOptionsPanelView>();
        _game.Run(0.5);
        _game.Tap("Currency");
        _game.Run(0.3);

        Assert.True(_game.ShowsText("CurrencyCheatContainer"));
        // The comparison is of sequences, so the order of the categories counts as well as their
        // names.
        Assert.Equal(["Cash", "Premium", "LightBulbs"], _game.FindAll<CheatCategoryView>().Select(c => c.Name.Text));
        _game.Tap("Give Cash");
        Assert.Equal(CurrencyCheatContainer.Plenty, _game.Amount(CurrencyType.Cash));

        _game.Tap("All");
        _game.Run(0.3);
        Assert.False(_game.ShowsText("Give Cash"));
        Assert.True(_game.Shows<CheatContainerEntryView>());
    }

    [Fact]
    public void Typed_numbers_are_read_in_the_invariant_form_and_a_value_changed_elsewhere_is_shown()
    {
        OpenOn<CurrencyCheatContainer>();
        var premium = Row("PremiumCurrency");

        // The field's text is chosen at first, so typing replaces it.
        _game.Tap(premium.Field.Button);
        // Backspace takes the last 5 off "12.55", and Enter commits "12.5". The point is read as
        // the decimal sign whatever the machine's culture, and More then adds 1 to give 13.5.
        _game.Loop.Input.Type("12.55");
        _game.Step();
        _game.PressKey(Key.Backspace);
        _game.PressKey(Key.Enter);
        Assert.Equal(12.5, _game.Amount(CurrencyType.Premium));
        _game.Tap(premium.More);
        Assert.Equal(13.5, _game.Amount(CurrencyType.Premium));

        // Text that is no number changes nothing, and the field goes back to the value.
        _game.Tap(premium.Field.Button);
        _game.Loop.Input.Type("x");
        _game.PressKey(Key.Enter);
        Assert.Equal(13.5, _game.Amount(CurrencyType.Premium));

        // The amount is set on the currency itself, past the panel, so the field can only show 15
        // by following the model.
        _game.Currency(CurrencyType.Premium).SetAmount(15);
        _game.Run(0.1);
        Assert.Equal("15", premium.Field.Text);
    }

    [Fact]
    public void Choices_go_round_and_switches_turn()
    {
        OpenOn<GameWorldCheatContainer>();
        var world = _game.Container<GameWorldCheatContainer>();

        // The stage starts at the first value, so Previous wraps to the last one in the enum, and
        // Next wraps from there back to Stage_0.
        _game.Tap(Row("Stage").Previous);
        Assert.Equal(Enum.GetValues<StageId>()[^1], world.Stage);
        _game.Tap(Row("Stage").Next);
        Assert.Equal(StageId.Stage_0, world.Stage);
        // The area starts at a value that names none; the first step finds the first.
        _game.Tap(Row("Area").Next);
        Assert.Equal(AreaId.ServiceArea, world.Area);

        _game.Get<DebugOptionsPanelController>().Show(_game.Container<IdleCashCheatContainer>());
        _game.Run(0.3);
        _game.Tap(Row("Force Show Idle Panel Close Button (persistent)").Toggle.Button);
        Assert.True(_game.Container<IdleCashCheatContainer>().ForceShowCloseButton);
    }

    [Fact]
    public void An_option_that_fails_is_logged_and_the_panel_goes_on()
    {
        OpenOn<GameWorldCheatContainer>();
        // Both options are given as strings and converted on the way in. The area is valid and the
        // ID is not, so the upgrade gets as far as looking for component 999 and fails there.
        _game.SetOption("Area", "ServiceArea");
        _game.SetOption("ComponentId", "999");
        var warnings = new List<string>();
        // Listening starts only after the options are set, so the list holds just what is logged
        // from here on.
        _game.Loop.Log.Written += entry => warnings.Add(entry.Message);

        var row = Row("UpgradeComponent");
        var list = _game.Find<DebugOptionsPanelView>().Items;
        // The row may lie below the visible part of the list, where a tap would not reach it, so
        // the list is scrolled to its end first.
        list.Offset = list.MaxOffset;
        _game.Run(0.1);
        _game.Tap(row.Action);

        // Whether the warning reaches the log depends on the build, so each case has its own
        // check; the panel has to stay open in both.
        if (Builds.KeepWarnings)
            Assert.Contains(warnings, message => message.Contains("No Component found for ID: 999"));
        else
            Assert.DoesNotContain(warnings, message => message.Contains("No Component found for ID: 999"));
        Assert.True(_game.Shows<DebugOptionsPanelView>());
    }

    [Fact]
    public void After_a_bank_switch_the_panel_lists_the_new_bank_s_containers()
    {
        OpenOn<GameWorldCheatContainer>();
        // Kept from before the switch, to prove that the new bank registers a fresh container and
        // that the panel lets go of this one.
        var before = _game.Container<CurrencyCheatContainer>();

        _game.SetOption("Stage", "Stage_1");
        _game.RunOption("LoadStage");
        _game.WaitForBank();
        _game.PressKey(Key.F12);
        _game.WaitFor<DebugOptionsPanelView>();
        _game.Run(0.5);

        Assert.NotSame(before, _game.Container<CurrencyCheatContainer>());
        Assert.DoesNotContain(before, _game.Get<IDebugOptionsPanel>().Containers);
        // The panel opens on its list again, not on the page that was open before the switch.
        Assert.True(_game.Shows<CheatContainerEntryView>());
    }
}

public sealed class DebugOptionsInReleaseTests
{
    [Fact]
    public void A_release_build_shows_no_trigger_and_has_no_panel()
    {
        // The development flag is left alone here, unlike in DebugGame.Start.
        using var release = GameHarness.Start();
        release.PressKey(Key.F12);
        release.Run(0.5);

        Assert.False(release.Shows<DebugOptionsTriggerView>());
        // Looks at the registration and not only at the screen, so the panel is shown to be
        // missing and not merely closed.
        Assert.False(release.Get<IPanelManagementService>().IsRegistered(typeof(DebugOptionsPanelView)));
    }
}
