/*
 * Checks who ends what in nested scopes: instances with their disposer, sub contexts alone or with
 * their scope. BuildScope sets up a project container with a game scope under it, from which the
 * sub-context factory is resolved. A Tally handed to Create reaches the Worker or the failing
 * installer, which counts ticks and ends in it for the test to read.
 */
using CountingHouse.App.Logging;

namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class SubContextTests
{
    [Fact]
    public void An_instance_ends_with_its_disposer_unless_it_has_gone_before()
    {
        using var rig = new EngineRig();
        var service = new LevelSceneContainerInstantiationService(new Container());
        var owner = new CompositeDisposer();
        var (early, late) = (Instantiate(), Instantiate());

        // early goes before its owner does; disposing the owner afterwards must still end late.
        early.Node.Destroy();
        Assert.True(late.IsActiveAndEnabled);
        owner.Dispose();

        Assert.True(late.IsDestroyed);

        Component Instantiate() =>
            service.Instantiate(() => new Node().AddComponent(new SceneObjectRotation()), owner, rig.Root);
    }

    [Fact]
    public void Sub_contexts_tick_and_end_independently_and_with_their_scope()
    {
        using var rig = new EngineRig();
        var scope = BuildScope(rig);
        var factory = scope.Resolve<ISubContextFactory>();
        var (first, second) = (new Tally(), new Tally());
        var early = factory.Create<WorkerInstaller>(first);
        factory.Create<WorkerInstaller>(second);

        rig.Step();
        early.Dispose();
        rig.Step();
        // Both tick in the first frame, only second in the next, since early has ended.
        Assert.Equal((1, 1, 2, 0), (first.Ticks, first.Ends, second.Ticks, second.Ends));

        new ScopeRunner(scope).Dispose();
        rig.Step();
        // The scope ends second, does not end first a second time, and no tick follows.
        Assert.Equal((1, 1, 2, 1), (first.Ticks, first.Ends, second.Ticks, second.Ends));
    }

    [Fact]
    public void A_failing_installer_reaches_the_caller_and_what_it_made_is_ended()
    {
        using var rig = new EngineRig();
        var tally = new Tally();

        Assert.Throws<IOException>(() => BuildScope(rig).Resolve<ISubContextFactory>().Create<FailingInstaller>(tally));

        Assert.Equal(1, tally.Ends);
    }

    private static Container BuildScope(EngineRig rig)
    {
        var root = new SceneScopes(rig.Loop).Root;
        root.BindDisposers(DisposerType.Project);
        root.Install<LoggingInstaller>();
        root.Bind<IDispatcher, ReactiveDispatcher>();
        var scope = root.CreateChild();
        scope.BindDisposers(DisposerType.Game);
        return scope;
    }

    private sealed class Tally
    {
        public int Ticks { get; set; }
        public int Ends { get; set; }
    }

    private sealed class Worker(Tally tally, ICustomLifecycle lifecycle) : IInitializable, ITickable
    {
        /// <summary>
        /// The end is booked on initializing, so Ends counts only for a worker that was
        /// initialized.
        /// </summary>
        public void Initialize() => lifecycle.OnDisposal(() => tally.Ends++);

        public void Tick() => tally.Ticks++;
    }

    private sealed class WorkerInstaller : Installer
    {
        public override void InstallBindings() => Bind<Worker>().AsInterfaces();
    }

    private sealed class FailingInstaller(Tally tally, IDisposer disposer) : Installer
    {
        public override void InstallBindings()
        {
            // Booked before the throw, so that there is something to end when installing fails.
            disposer.OnDisposal(() => tally.Ends++);
            throw new IOException();
        }
    }
}
