/*
 * Makes lifecycles under a given parent disposer, for callers that take the factory by interface.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public interface ICustomLifecycleFactory : IFactory<IDisposer, ICustomLifecycle>;

public sealed class CustomLifecycleFactory : ICustomLifecycleFactory
{
    public ICustomLifecycle Create(IDisposer disposer) => CustomLifecycle.Create(disposer);
}
