namespace CountingHouse.Engine.Injection;

/// <summary>
/// Gives scenes their scopes. Loading a scene runs its installer, creates the non-lazy objects, injects
/// the whole tree, wakes it, and then initialises. Unloading disposes the scope while the tree still stands.
/// </summary>
public sealed class SceneScopes
{
    private readonly EngineLoop _loop;
    private readonly Dictionary<int, Container> _loaded = [];

    /// <param name="isValidating">Scenes are installed, but nothing in them is created or woken.</param>
    public SceneScopes(EngineLoop loop, bool isValidating = false)
    {
        _loop = loop;
        Root = new Container("ProjectWide", isValidating);
        Root.BindInstance(loop);
        Root.BindInstance(loop.Platform);
        Root.BindInstance(loop.Platform.Clock);
        Root.BindInstance(loop.Log);
        Root.BindMethod(_ => loop.Preferences);
    }

    /// <summary>The scope above all scenes. It lives as long as the loop.</summary>
    public Container Root { get; }

    /// <summary>The scope of the loaded scene with the highest index.</summary>
    public Container Innermost => _loaded.Count == 0 ? Root : _loaded[_loaded.Keys.Max()];

    public Container? Find(int sceneIndex) => _loaded.GetValueOrDefault(sceneIndex);

    public void BuildRoot(Action<Container> install) => Build(_loop.Scenes.Persistent, Root, install);

    /// <param name="parentIndex">The scene whose scope is the parent; without it, <see cref="Root"/> is.</param>
    public void Define(int index, string name, int? parentIndex, Action<Container> install) =>
        _loop.Scenes.Define(
            index,
            name,
            scene =>
            {
                var parent = parentIndex is { } above
                    ? Find(above) ?? throw new InjectionException($"Scene {name} needs scene {above} to be loaded.")
                    : Root;
                var scope = _loaded[index] = parent.CreateChild(name);
                scene.Unloading += () => _loaded.Remove(index);
                Build(scene, scope, install);
            }
        );

    private void Build(Scene scene, Container scope, Action<Container> install)
    {
        var runner = new ScopeRunner(scope);
        var ticks = new CompositeDisposable();
        scene.Unloading += ticks.Dispose;
        scene.Unloading += runner.Dispose;

        var root = scope.Root = scene.Root.AddChild(new Node("Scope") { IsHeld = true });
        install(scope);
        if (scope.IsValidating)
            return;

        runner.CreateNonLazy();
        scope.InjectPlaced();
        scene.Wake();
        root.IsHeld = false;
        runner.Initialize();

        ticks.Add(_loop.Update.Add(runner.Tick));
        ticks.Add(_loop.LateUpdate.Add(runner.LateTick));
        ticks.Add(_loop.FixedUpdate.Add(runner.FixedTick));
    }
}
