namespace CountingHouse.Engine.Scenes;

/// <summary>Loads scenes side by side, by index. A load or unload happens at the start of a later frame.</summary>
public sealed class SceneLoader
{
    private readonly EngineLoop _loop;
    private readonly Dictionary<int, (string Name, Action<Scene> Build)> _definitions = [];
    private readonly List<Scene> _loaded = [];

    internal SceneLoader(EngineLoop loop)
    {
        _loop = loop;
        Persistent.Wake();
        Active = Persistent;
    }

    /// <summary>Holds what outlives every other scene.</summary>
    public Scene Persistent { get; } = new(-1, "Persistent");

    /// <summary>Where objects that are made without a parent belong.</summary>
    public Scene Active { get; set; }

    /// <summary>In the order of loading. Includes a scene that is being built.</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public event Action<Scene>? SceneLoaded;

    public void Define(int index, string name, Action<Scene> build) => _definitions[index] = (name, build);

    public Scene? Find(int index) => _loaded.Find(scene => scene.Index == index);

    public bool IsLoaded(int index) => Find(index) is not null;

    /// <summary>Without <paramref name="failed"/> a failure is logged.</summary>
    public void Load(int index, Action? done = null, Action<Exception>? failed = null) =>
        _loop.Post(() =>
        {
            try
            {
                LoadNow(index);
            }
            catch (Exception exception) when (failed is not null)
            {
                failed(exception);
                return;
            }
            done?.Invoke();
        });

    /// <summary>A scene whose building throws is unloaded again.</summary>
    public Scene LoadNow(int index)
    {
        if (!_definitions.TryGetValue(index, out var definition))
            throw new ArgumentOutOfRangeException(nameof(index), $"There is no scene {index}.");
        if (IsLoaded(index))
            throw new InvalidOperationException($"Scene {definition.Name} is already loaded.");

        var scene = new Scene(index, definition.Name);
        _loaded.Add(scene);
        try
        {
            definition.Build(scene);
        }
        catch
        {
            UnloadNow(index);
            throw;
        }
        scene.Wake();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public void Unload(int index, Action? done = null) =>
        _loop.Post(() =>
        {
            UnloadNow(index);
            done?.Invoke();
        });

    public void UnloadNow(int index)
    {
        if (Find(index) is not { } scene)
            return;
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.LastOrDefault() ?? Persistent;
        scene.Unload(_loop);
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1].Index);
        Persistent.Unload(_loop);
    }
}
