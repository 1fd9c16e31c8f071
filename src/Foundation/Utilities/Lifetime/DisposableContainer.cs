/*
 * Hands a container's UnbindAll to a disposer, to run on disposal.
 */
namespace CountingHouse.Foundation.Utilities.Lifetime;

public static class DisposableContainer
{
    public static void AddTo(this Container container, IDisposer disposer) => disposer.OnDisposal(container.UnbindAll);
}
