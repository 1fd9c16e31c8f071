/*
 * Drives the bindings in a scope's table through a fixed order of calls: CreateNonLazy, then
 * Initialize, then the ticks, with Dispose ending it all. SceneScopes makes those calls and hooks
 * Dispose to the scene's unloading. The _isDisposed flag is shared by the loops, so a scope that
 * ends in the middle of one stops it.
 */
namespace CountingHouse.Engine.Injection;

/// <summary>Takes the objects bound in one scope through their life: creation, initialisation, ticks, disposal.</summary>
public sealed class ScopeRunner(Container scope) : IDisposable
{
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IFixedTickable[] _fixedTickables = [];
    private bool _isDisposed;

    public void CreateNonLazy()
    {
        // Counted, because an object may add bindings while it is created.
        for (var i = 0; i < scope.Table.All.Count; i++)
            if (scope.Table.All[i] is { IsNonLazy: true } binding)
                binding.Get();
    }

    public void Initialize()
    {
        // Everything is created before the first Initialize runs, so a failed creation throws
        // while nothing has been initialised.
        var initializables = Create<IInitializable>();
        // These are held back until the loop below is done; a tick that comes during
        // initialisation finds empty arrays.
        var tickers = (Create<ITickable>(), Create<ILateTickable>(), Create<IFixedTickable>());
        // An initialiser may bring about this runner's disposal; the remaining ones are then
        // skipped.
        foreach (var initializable in initializables)
            if (!_isDisposed)
                initializable.Initialize();
        (_tickables, _lateTickables, _fixedTickables) = tickers;
    }

    public void Tick() => Each(_tickables, static tickable => tickable.Tick());

    public void LateTick() => Each(_lateTickables, static tickable => tickable.LateTick());

    public void FixedTick() => Each(_fixedTickables, static tickable => tickable.FixedTick());

    /// <summary>
    /// Disposes what was bound as disposable and has been made, last bound first. A failure spares
    /// none of the others, and is thrown at the end.
    /// </summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        // Set before any work, so that a nested Dispose returns at once.
        _isDisposed = true;

        List<Exception> failures = [];
        var bindings = scope.Table.InOrder<IDisposable>().AsEnumerable().Reverse();
        // An object found through several bindings is disposed once, at the last bound of them.
        // Comparing by reference keeps distinct objects that call themselves equal apart.
        var disposed = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var binding in bindings)
        {
            try
            {
                if (binding.Instance is IDisposable disposable && disposed.Add(disposable))
                    disposable.Dispose();
            }
            catch (Exception failure)
            {
                failures.Add(failure);
            }
        }
        try
        {
            // Ends the scope only after its objects are disposed, and even if some of them failed.
            scope.End();
        }
        catch (Exception failure)
        {
            failures.Add(failure);
        }
        if (failures.Count > 0)
            throw new AggregateException($"Scope {scope.Name} did not end cleanly.", failures);
    }

    /// <summary>
    /// Get supplies each object in the table's order; one reached through two bindings is kept
    /// once, or it would tick twice a frame.
    /// </summary>
    private T[] Create<T>()
        where T : class =>
        [
            .. scope
                .Table.InOrder<T>()
                .Select(binding => (T)binding.Get()!)
                .Distinct<T>(ReferenceEqualityComparer.Instance),
        ];

    private void Each<T>(T[] tickables, Action<T> tick)
    {
        // The flag is read before each step because a tick may end the scope. Catching inside the
        // loop lets the later objects tick after one throws.
        for (var i = 0; i < tickables.Length && !_isDisposed; i++)
        {
            try
            {
                tick(tickables[i]);
            }
            catch (Exception exception)
            {
                EngineLoop.Current.Log.Exception(exception);
            }
        }
    }
}
