using CountingHouse.Foundation.Utilities.Scopes;

namespace CountingHouse.Foundation.Utilities.Lifetime;

public static class DisposerExtensionsUtil
{
    /// <summary>The lifetime bindings that every scope makes before any other.</summary>
    public static void BindDisposers(this Container container, DisposerType type, string optionalIdentifier = "")
    {
        container.Bind<Disposer>().As<IDisposer>().As<IDisposable>().WithArguments(type, optionalIdentifier);
        container.Bind<ICustomLifecycle, CustomLifecycle>().Transient();
        container.Bind<SubContextFactory>().AsInterfaces();
        container.Bind<CustomLifecycleFactory>().AsInterfaces();
    }

    /// <summary>A property over a savegame field: each change, but not the initial value, is written back.</summary>
    public static ReactiveProperty<T> GetReactivePersistence<T>(
        T defaultValue,
        Action<T> onValueUpdate,
        IDisposer disposer
    )
    {
        var property = new ReactiveProperty<T>(defaultValue);
        property.Skip(1).Subscribe(onValueUpdate).AddTo(disposer);
        return property;
    }

    /// <summary>Destroys the scene object when the disposer ends. One destroyed earlier leaves the disposer.</summary>
    public static T AddTo<T>(this T node, IDisposer disposer)
        where T : Node
    {
        disposer.Add(new Destroyer(node));
        return node;
    }

    private sealed class Destroyer(Node node) : ICancelable
    {
        public bool IsDisposed => node.IsDestroyed;

        public void Dispose() => node.Destroy();
    }
}
