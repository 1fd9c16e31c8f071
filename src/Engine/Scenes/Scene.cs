namespace CountingHouse.Engine.Scenes;

/// <summary>A tree that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(int index, string name)
    {
        Index = index;
        Root = new Node(name) { OwnScene = this };
    }

    public int Index { get; }

    public Node Root { get; }

    /// <summary>Raised while the tree still stands.</summary>
    public event Action? Unloading;

    /// <summary>Wakes the tree. The loader does so after the scene is built, unless building already has.</summary>
    public void Wake() => Root.GoLive();

    internal void Unload(EngineLoop loop)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Unloading))
            loop.Guarded(listener);
        Unloading = null;
        Root.Destroy();
    }
}
