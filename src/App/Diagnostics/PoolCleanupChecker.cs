namespace CountingHouse.App.Diagnostics;

/// <summary>
/// Debug builds: when its scope ends, every pool that the scope made must have its items back. One still out outlives
/// its owner, and is reported.
/// </summary>
public sealed class PoolCleanupChecker
{
    public PoolCleanupChecker(Container scope, ILogger logger) => scope.Ended += () => Check(scope, logger);

    public static void Check(Container scope, ILogger logger)
    {
        foreach (var pool in scope.Made.OfType<ICountedPool>())
        {
            if (pool.ActiveCount > 0)
                logger.Error(
                    "The pool {0} of scope {1} ended with {2} of its items still out",
                    pool.Name,
                    scope.Name,
                    pool.ActiveCount
                );
        }
    }
}
