using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Services.Backend.CloudSave;

/// <summary>What the cloud-save client logs through: the account client's five operations.</summary>
public interface IQuilletLogger : IVexorLogger;

/// <summary>A cloud-save client's logger, and the subscriptions that end with it.</summary>
public abstract class AbstractQuilletService(IQuilletLogger logger) : IDisposable
{
    protected IQuilletLogger Logger => logger;

    protected CompositeDisposer Disposer { get; } = new();

    public void Dispose() => Disposer.Dispose();
}
