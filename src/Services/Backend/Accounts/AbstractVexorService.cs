/*
 * Gives the backend services a logger, a disposer that ends with the service, and a shared way to
 * fail a promise.
 */
namespace CountingHouse.Services.Backend.Accounts;

public abstract class AbstractVexorService(IVexorLogger logger) : IDisposable
{
    protected IVexorLogger Logger => logger;

    protected CompositeDisposer Disposer { get; } = new();

    public void Dispose() => Disposer.Dispose();

    /// <summary>
    /// Logs before rejecting, so the failure is recorded even if nobody handles the promise.
    /// </summary>
    protected void HandleError<T>(Exception exception, IResolver<T> resolver)
    {
        Logger.Error(exception.Message, exception);
        resolver.Reject(exception);
    }
}
