namespace CountingHouse.Foundation.Utilities.Scopes;

public interface IContainerInstantiationService
{
    /// <summary>Builds and injects a template. The instance is destroyed when the disposer ends.</summary>
    T Instantiate<T>(Func<T> template, IDisposer disposer, Node? parent)
        where T : Component;
}

public sealed class LevelSceneContainerInstantiationService(Container container) : IContainerInstantiationService
{
    public T Instantiate<T>(Func<T> template, IDisposer disposer, Node? parent)
        where T : Component
    {
        var instance = container.InstantiateTemplate(template, parent);
        instance.Node.AddTo(disposer);
        return instance;
    }
}
