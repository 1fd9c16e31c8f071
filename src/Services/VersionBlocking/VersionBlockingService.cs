using static CountingHouse.Services.VersionBlocking.VersionBlockingType;

namespace CountingHouse.Services.VersionBlocking;

public interface IVersionBlockingService
{
    IReadOnlyReactiveProperty<VersionBlockingType> VersionBlockingType { get; }
}

/// <summary>
/// Starts from the last run's verdict and follows the server's. A hard block holds for the whole run;
/// if the server lifts it, the next start is free.
/// </summary>
public sealed class VersionBlockingService : IVersionBlockingService
{
    private readonly ReactiveProperty<VersionBlockingType> _type;

    /// <param name="serverState">Without a backend there is no verdict.</param>
    public VersionBlockingService(
        IVersionBlockingStorage storage,
        IDisposer disposer,
        IVersionBlockingServerState? serverState = null
    )
    {
        // A verdict that is known already overrules the stored one.
        var verdicts = serverState?.VersionBlockingType;
        verdicts?.SubscribeIfPresent(verdict => storage.VersionBlockingType = verdict).AddTo(disposer);
        _type = new ReactiveProperty<VersionBlockingType>(storage.VersionBlockingType).AddTo(disposer);
        verdicts?.SubscribeIfPresent(Follow).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<VersionBlockingType> VersionBlockingType => _type;

    private void Follow(VersionBlockingType verdict)
    {
        if (_type.Value != Hard)
            _type.Value = verdict;
    }
}
