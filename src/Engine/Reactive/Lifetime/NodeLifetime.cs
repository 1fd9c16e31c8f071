namespace CountingHouse.Engine.Reactive.Lifetime;

/// <summary>Ties things to a node, whether or not it ever wakes.</summary>
public static class NodeLifetime
{
    /// <summary>A disposer that ends when the node is destroyed.</summary>
    public static IDisposer Lifetime(this Node node)
    {
        if (node.Find<Holder>() is { } existing)
            return existing.Disposer;

        var disposer = node.AddComponent(new Holder()).Disposer;
        if (node.IsDestroyed)
            disposer.Dispose();
        else
            node.Destroyed += disposer.Dispose;
        return disposer;
    }

    public static T AddTo<T>(this T disposable, Node node)
        where T : IDisposable => disposable.AddTo(node.Lifetime());

    public static T AddTo<T>(this T disposable, Component component)
        where T : IDisposable => disposable.AddTo(component.Node);

    private sealed class Holder : Component
    {
        public CompositeDisposer Disposer { get; } = new();
    }
}
