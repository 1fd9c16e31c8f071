/*
 * Checks how a cheat container gets its title, orders its options and lives on the debug panel.
 * Probe registers options in mixed order in its constructor, and the tests read back the sorted
 * list, the panel's containers and the change notices. The other three containers are empty and
 * serve just for the names of their types. The CompositeDisposer plays the scope: disposing it
 * takes the container off the panel.
 */
using CountingHouse.App.DebugOptions;

namespace CountingHouse.Tests.App.DebugOptions;

public sealed class CheatContainerTests
{
    [Theory]
    [InlineData(typeof(GameWorldCheatContainer), "Game World")]
    [InlineData(typeof(HideUICheatContainer), "Hide UI")]
    [InlineData(typeof(HUDLayoutCheatContainer), "HUD Layout")]
    [InlineData(typeof(Probe), "Probe")]
    public void A_title_is_the_class_name_in_words(Type type, string title) =>
        Assert.Equal(title, AbstractCheatContainer.TitleOf(type));

    [Fact]
    public void Categories_keep_their_first_place_and_options_go_by_sort_order()
    {
        var disposer = new CompositeDisposer();
        var probe = new Probe(disposer);

        Assert.Equal(["b0", "b-unsorted", "b-also-unsorted", "b5", "a1", "a2"], probe.Options.Select(o => o.Name));
    }

    [Fact]
    public void The_panel_lists_a_container_until_its_scope_ends_and_silence_has_no_listener()
    {
        var panel = new DebugOptionsPanel();
        var disposer = new CompositeDisposer();
        var probe = new Probe(disposer);

        probe.JoinPanel(panel);
        // A null panel is accepted and leaves the first entry alone. The notice after it has no
        // subscriber and must pass without an exception.
        probe.JoinPanel(null);
        probe.Announce();
        Assert.Same(probe, Assert.Single(panel.Containers));

        var heard = new List<string?>();
        using (probe.PropertyChanges.Subscribe(heard.Add))
            probe.Announce();
        probe.Announce();
        Assert.Equal(["b5"], heard);

        disposer.Dispose();
        Assert.Empty(panel.Containers);
    }

    private sealed class Probe : AbstractCheatContainer
    {
        public Probe(IDisposer disposer)
            : base(disposer)
        {
            // Category b leads because b5 is registered before any option of a. Within b, -1 goes
            // before the two zeros, which keep their order of registration, and 5 comes last.
            Value("b5", "b", 5, () => 1);
            Action("a2", "a", 2, () => { });
            Value("b-unsorted", "b", 0, () => "x");
            Action("a1", "a", 1, () => { });
            Value("b0", "b", -1, () => true);
            Value("b-also-unsorted", "b", 0, () => 1.5);
        }

        public void Announce() => OnPropertyChanged("b5");
    }

    private sealed class GameWorldCheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer);

    private sealed class HideUICheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer);

    private sealed class HUDLayoutCheatContainer(IDisposer disposer) : AbstractCheatContainer(disposer);
}
