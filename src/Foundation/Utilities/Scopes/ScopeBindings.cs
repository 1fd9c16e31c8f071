/*
 * Binds the disposer, lifecycle and factories that a scope uses to own and end what is created in
 * it.
 */
namespace CountingHouse.Foundation.Utilities.Scopes;

public static class ScopeBindings
{
    /// <summary>The lifetime bindings that every scope makes before any other.</summary>
    public static void BindDisposers(this Container container, DisposerType type, string optionalIdentifier = "")
    {
        container.Bind<Disposer>().As<IDisposer>().As<IDisposable>().WithArguments(type, optionalIdentifier);
        // Transient, so each request gets a lifecycle of its own instead of one shared across the
        // scope.
        container.Bind<ICustomLifecycle, CustomLifecycle>().Transient();
        container.Bind<SubContextFactory>().AsInterfaces();
        container.Bind<CustomLifecycleFactory>().AsInterfaces();
    }
}
