/*
 * Checks how scenes, templates, pools and tickers are injected and run, by having the objects
 * write each step to a shared `_log`. `Probe` stands for a component in the tree and `Service` for
 * a plain object bound in a scope. A probe receives the log through `Inject` and writes to it in
 * `Awake`, so injection has to come before waking. The expected lists therefore spell out the
 * order of the whole life cycle.
 */
namespace CountingHouse.Tests.Engine.Injection;

public sealed class SceneScopesTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void A_scene_is_injected_wholly_then_woken_then_initialised_and_ends_before_its_tree()
    {
        using var rig = new EngineRig();
        var scopes = new SceneScopes(rig.Loop);
        scopes.BuildRoot(root => root.BindInstance(_log));
        scopes.Define(0, "Outer", null, scope => scope.BindInstance(7));
        scopes.Define(1, "Inner", 0, scope => scope.Install<InnerInstaller>());

        // Scene 1 names scene 0 as its parent, so it cannot load until that one is there.
        Assert.Throws<InjectionException>(() => rig.Loop.Scenes.LoadNow(1));
        rig.Loop.Scenes.LoadNow(0);
        rig.Loop.Scenes.LoadNow(1);
        rig.Step();
        rig.Loop.Scenes.UnloadNow(1);
        rig.Step();

        Assert.Equal(
            "inject bound, service 7, inject shown, inject hidden, wake shown, wake bound, init, tick, dispose, destroy shown, destroy bound",
            string.Join(", ", _log)
        );
        Assert.Same(scopes.Find(0), scopes.Innermost);
    }

    [Fact]
    public void A_template_knows_its_parent_while_injected_and_may_hide_itself_before_it_wakes()
    {
        using var rig = new EngineRig();
        var container = new Container();
        container.BindInstance(_log);

        container.InstantiateTemplate(() => Probe.Build("shown"), rig.Root);
        var shy = container.InstantiateTemplate(() => Probe.Build("shy"), rig.Root);

        // The shy probe switches itself off during injection, so no wake follows.
        Assert.Equal(["inject shown", "wake shown", "inject shy"], _log);
        Assert.Same(rig.Root, shy.ParentWhenInjected);
    }

    [Fact]
    public void A_pool_reuses_views_up_to_its_maximum_and_skips_destroyed_ones()
    {
        using var rig = new EngineRig();
        var container = new Container();
        container.BindInstance(_log);
        var pool = new ComponentPool<Probe>(container, () => Probe.Build("coin"), initialSize: 1, maxSize: 1);
        // The view made in advance is injected but kept asleep: no wake is logged.
        Assert.Equal(["inject coin"], _log);

        var (first, second) = (pool.Spawn(), pool.Spawn());
        pool.Despawn(first);
        // The pool already holds its maximum of one, so the second view is destroyed instead of
        // kept.
        pool.Despawn(second);

        Assert.Equal((false, true), (first.Node.IsActive, second.IsDestroyed));
        // Taking a view back twice would let the pool hand it to two users, so it is refused.
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(first));
        Assert.Same(first, pool.Spawn());
        pool.Despawn(first);
        first.Node.Destroy();
        // The pooled view was destroyed from outside; the pool must drop it and make a new one.
        Assert.True(pool.Spawn().IsActiveAndEnabled);
    }

    [Fact]
    public void A_failing_tick_does_not_starve_those_after_it()
    {
        using var rig = new EngineRig();
        new SceneScopes(rig.Loop).BuildRoot(scope =>
        {
            // Bound first so that its failure comes before the service's turn.
            scope.Bind<ITickable, BrokenTicker>();
            scope.BindInstance<ITickable>(new Service(_log));
        });

        rig.Step();

        Assert.Equal(["tick"], _log);
        // The exception is not swallowed: the rig collects it, and taking it out shows that it was
        // reported once.
        Assert.Single(rig.TakeErrors());
    }

    private sealed class BrokenTicker : ITickable
    {
        public void Tick() => throw new InvalidOperationException();
    }

    private sealed class InnerInstaller : Installer
    {
        public override void InstallBindings()
        {
            // The hidden probe hangs below the shown one, to check that injection also reaches
            // inactive children.
            Place(Probe.Build("shown").Node.Holding(Probe.Build("hidden").Node.Inactive()));
            BindInstance(Place(() => Probe.Build("bound")));
            Bind<Service>().AsInterfaces().NonLazy();
        }
    }

    private sealed class Service(List<string> log) : IInitializable, ITickable, IDisposable
    {
        public void Inject(Probe view, int number) => log.Add($"service {number}");

        public void Initialize() => log.Add("init");

        public void Tick() => log.Add("tick");

        public void Dispose() => log.Add("dispose");
    }

    private sealed class Probe : Component
    {
        private List<string> _log = null!;

        public Node? ParentWhenInjected { get; private set; }

        public static Probe Build(string name) => new Node(name).AddComponent(new Probe());

        public void Inject(List<string> log)
        {
            (_log, ParentWhenInjected) = (log, Node.Parent);
            log.Add($"inject {Node.Name}");
            if (Node.Name == "shy")
                Node.IsActive = false;
        }

        protected override void Awake() => _log.Add($"wake {Node.Name}");

        protected override void OnDestroy() => _log.Add($"destroy {Node.Name}");
    }
}
