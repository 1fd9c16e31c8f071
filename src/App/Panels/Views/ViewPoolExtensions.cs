/*
 * Spawns pooled views for an owner, a parent node or both. With a disposer, the lease hands the
 * view back only if it is still the same spawn.
 */
namespace CountingHouse.App.Panels.Views;

public static class ViewPoolExtensions
{
    extension<T>(IViewPool<T> pool)
    {
        /// <summary>The view goes back to the pool with its owner.</summary>
        public T Spawn(IDisposer disposer)
        {
            var view = pool.Spawn();
            pool.Lease(view).AddTo(disposer);
            return view;
        }

        public T Spawn(Node parent, bool worldPositionStays = false) => Move(pool.Spawn(), parent, worldPositionStays);

        public T Spawn(IDisposer disposer, Node parent, bool worldPositionStays = false) =>
            Move(pool.Spawn(disposer), parent, worldPositionStays);
    }

    /// <summary>
    /// T must be a Component at run time, as the views of ViewPool are.
    /// </summary>
    private static T Move<T>(T view, Node parent, bool worldPositionStays)
    {
        (view as Component)!.Node.SetParent(parent, worldPositionStays);
        return view;
    }
}
