/*
 * Drives a PanelManagementService through small controllers that write each hook they receive into
 * _hooks. The constructor registers four panel types, each with its own rule for what gives way
 * when it opens; the tests then open, close and queue them while the rig runs the transitions. The
 * class is also the service's logger, so what the service logs lands in _errors. Dispose demands
 * that list empty, so a test that provokes an error must take it out with ExpectError.
 */
using System.Diagnostics;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Tests.App.Panels;

public sealed class PanelTests : IDisposable, ILogger
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _errors = [];
    /// <summary>
    /// The scope of panels registered without one of their own; disposing it ends them all at once.
    /// </summary>
    private readonly CompositeDisposer _scope = new();
    private readonly List<string> _hooks = [];
    private readonly IPanelManagementService _panels;

    public PanelTests()
    {
        // The service gets a disposer of its own, so a test can end _scope and go on using the
        // service.
        _panels = new PanelManagementService(new CompositeDisposer(), this);
        Register<A>(OpenPanelType.CloseTop);
        Register<B>(OpenPanelType.CloseTop);
        Register<Over>(OpenPanelType.OnTop);
        Register<Alone>(OpenPanelType.CloseAll);
    }

    public void Dispose()
    {
        // The rig goes first, so that errors logged during its teardown are still caught by the
        // check.
        _rig.Dispose();
        Assert.Empty(_errors);
    }

    /// <summary>
    /// Entries of every level are kept, so even a logged warning would fail the test.
    /// </summary>
    void ILogger.Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        _errors.Add($"{level}: {message}");

    [Fact]
    public void A_panel_runs_its_hooks_in_order_even_while_time_stands_still()
    {
        // With a scale of 0 scaled time stands still, so the transitions finish only if they run
        // on unscaled time.
        _rig.Loop.Time.Scale = 0;
        _panels.OpenPanel<A>();
        _rig.Step(6);
        var close = _rig.Find<A>().CloseButtons.Single();
        _rig.Tap(close);
        // Six frames in, the panel is still opening, so the tap on its close button must have done
        // nothing.
        Assert.Equal(["A made", "A open"], _hooks);

        _rig.Run(0.3);
        _rig.Tap(close);
        // A panel on its way out still counts as open, also when asked for by its base type, but
        // can no longer be tapped.
        Assert.True(_panels.IsPanelOpen(typeof(PanelView)));
        Assert.False(_rig.CanTap(close.Node));
        _rig.Run(0.3);
        Assert.Equal(["A made", "A open", "A opened", "A closing", "A close"], _hooks);
        Assert.False(_panels.IsAnyPanelOpen.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_closed_while_opening_never_becomes_interactable(bool skipTransition)
    {
        _panels.OpenPanel<A>();
        _rig.Step(10);
        _panels.ClosePanel<A>(skipTransition);
        _rig.Run(1);
        // "A opened" is missing from the list: a close during the opening skips that hook, with or
        // without a transition.
        Assert.Equal(["A made", "A open", "A closing", "A close"], _hooks);
    }

    [Fact]
    public void The_open_type_decides_what_gives_way()
    {
        var events = _panels
            .OnPanelOpened.Select(type => $"+{type.Name}")
            .Merge(_panels.OnPanelClosed.Select(type => $"-{type.Name}"))
            .Record();
        // A is asked for twice but announced once. B closes A before its own opening is announced,
        // while Over leaves B open beneath it.
        foreach (var type in new[] { typeof(A), typeof(A), typeof(B), typeof(Over) })
            _panels.OpenPanel(type);
        _rig.Run(0.3);
        Assert.False(_rig.CanTap(_rig.Find<B>().CloseButtons[0].Node));
        Assert.True(_rig.CanTap(_rig.Find<Over>().CloseButtons[0].Node));

        _panels.OpenPanel<Alone>();
        // Alone closes everything from the top down, Over before B, and only then opens.
        Assert.Equal("+A -A +B +Over -Over -B +Alone", string.Join(' ', events));
        Assert.Equal(1, _panels.OpenPanelsCount.Value);
    }

    [Fact]
    public void The_queue_goes_by_priority_and_waits_some_frames_after_each_close()
    {
        var opened = _panels.OnPanelOpened.Record();
        _panels.EnqueuePanel<Alone>();
        _panels.EnqueuePanel<A>();
        _panels.EnqueuePanel<B>(5);
        _panels.EnqueuePanel<Over>(5);
        _panels.EnqueuePanelSafe<A>();
        _panels.EnqueuePanelSafe<Alone>();
        // Six requests leave three waiting: Alone opened at once as nothing else was open, and the
        // safe calls add neither A, already queued, nor Alone, already open.
        Assert.Equal(3, _panels.QueueCount);

        while (_panels.TryCloseTopMostPanel(skipTransition: true))
        {
            // Two frames after a close nothing may be open yet; two more must bring the next
            // panel, or the loop would end early and the list below come out short.
            _rig.Step(2);
            Assert.False(_panels.IsAnyPanelOpen.Value);
            _rig.Step(2);
        }
        // B and Over share priority 5 and keep the order in which they were queued; A, queued
        // before them without a priority, comes last.
        Assert.Equal([typeof(Alone), typeof(B), typeof(Over), typeof(A)], opened);
    }

    [Fact]
    public void An_ended_scope_takes_its_panels_along_and_a_queued_one_waits_for_their_return()
    {
        _panels.OpenPanel<A>();
        _panels.EnqueuePanel<B>();
        var view = _rig.WaitFor<A>();
        _scope.Dispose();
        _rig.Step(5);
        Assert.True(view.IsDestroyed);
        Assert.Equal("A close", _hooks[^1]);
        ExpectError("Couldn't find panel to open for B");

        // The old scope has ended, so B is registered again in a fresh one, and the same service
        // must be able to open it.
        Register<B>(OpenPanelType.CloseTop, new CompositeDisposer());
        _panels.EnqueuePanel<B>();
        _rig.WaitFor<B>();
    }

    [Fact]
    public void A_panel_asked_again_and_again_to_close_while_it_leaves_closes_once_in_its_own_time()
    {
        _panels.OpenPanel<A>();
        _rig.Run(1);
        var closed = _panels.OnPanelClosed.Record();
        // Twenty requests 0.05 seconds apart cover one second. If each restarted the transition,
        // the panel would not leave in its own time.
        for (var asked = 0; asked < 20; asked++)
        {
            if (_panels.IsPanelOpen(typeof(A)))
                _panels.ClosePanel<A>();
            _rig.Run(0.05);
        }
        Assert.Single(closed);
        Assert.Equal(1, _hooks.Count(hook => hook == "A close"));
        Assert.False(_rig.Shows<A>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_reopened_on_its_own_closing_is_not_left_open_but_invisible(bool skipTransition)
    {
        _panels.OpenPanel<A>();
        // Take(1) limits the reopening to the first close; without it the panel would come back
        // after the tap below and the last check would fail.
        _panels.OnPanelClosed.ForPanel<A>().Take(1).Subscribe(_ => _panels.EnqueuePanel<A>());
        _panels.ClosePanel<A>(skipTransition);
        _rig.Run(1);
        // The tap reaches the button only if the reopened panel can really be seen and used.
        _rig.Tap(_rig.Find<A>().CloseButtons[0]);
        _rig.Run(1);
        Assert.False(_panels.IsAnyPanelOpen.Value);
    }

    [Fact]
    public void A_panel_closed_on_the_news_of_its_opening_is_never_shown()
    {
        // The close is requested from inside the announcement of the opening, so the service must
        // cope with being called back while it opens a panel.
        _panels.OnPanelOpened.ForPanel<A>().Subscribe(_ => _panels.ClosePanel<A>(skipTransition: true));
        _panels.OpenPanel<A>();
        _rig.Run(1);
        Assert.False(_rig.Shows<A>() || _panels.IsAnyPanelOpen.Value);
    }

    [Fact]
    public void Closing_twice_is_an_error_and_a_destroyed_view_is_made_again()
    {
        _panels.OpenPanel<A>();
        var view = _rig.WaitFor<A>();
        _panels.ClosePanel<A>(skipTransition: true);
        _panels.ClosePanel<A>();
        ExpectError("Panel is already closed for A");

        view.Node.Destroy();
        _panels.OpenPanel<A>();
        Assert.NotSame(view, _rig.WaitFor<A>());
        // Two "made" hooks show that the new view was also initialized, not just created.
        Assert.Equal(2, _hooks.Count(hook => hook == "A made"));
    }

    /// <summary>
    /// Removing the entry both proves that it was logged and lets the check in Dispose pass. The
    /// text must match in full and the level must be Error.
    /// </summary>
    private void ExpectError(string message) => Assert.True(_errors.Remove($"Error: {message}"));

    private void Register<T>(OpenPanelType type, IDisposer? scope = null)
        where T : PanelView, new()
    {
        PanelTemplate<T> template = _ => Dialog(typeof(T).Name, Body("Words"));
        var factory = new ViewFactory<T, T>(new Container(), template.Build);
        // The controller is not kept: constructing it is what makes the panel known to _panels.
        _ = new Controller<T>(factory, new PanelControllerDependenciesProvider(scope ?? _scope, _panels), type, _hooks);
    }

    /// <summary>
    /// These views are empty because the service tells panels apart by type alone.
    /// </summary>
    private sealed class A : PanelView;

    private sealed class B : PanelView;

    private sealed class Over : PanelView;

    private sealed class Alone : PanelView;

    private sealed class Controller<T>(
        IViewFactory<T> factory,
        IPanelControllerDependenciesProvider dependencies,
        OpenPanelType type,
        List<string> hooks
    ) : PanelController<T>(factory, dependencies, type)
        where T : PanelView
    {
        protected override void InitializeView() => Note("made");

        protected override void OnOpen() => Note("open");

        protected override void OnOpened()
        {
            base.OnOpened();
            Note("opened");
        }

        protected override void OnClosing() => Note("closing");

        protected override void OnClose() => Note("close");

        private void Note(string hook) => hooks.Add($"{typeof(T).Name} {hook}");
    }
}
