/*
 * Publishes whether the network is reachable by polling the platform on every update until the
 * disposer ends the subscription.
 */
namespace CountingHouse.App.Device;

public interface INetworkConnectionProvider
{
    IReadOnlyReactiveProperty<bool> IsConnected { get; }
}

public sealed class NetworkConnectionProvider : INetworkConnectionProvider
{
    private readonly ReactiveProperty<bool> _isConnected;

    public NetworkConnectionProvider(IPlatform platform, IDispatcher dispatcher, IDisposer disposer)
    {
        // Seeded at once, so a reader before the first update already gets the platform's answer.
        _isConnected = new(platform.IsNetworkReachable);
        dispatcher.EveryUpdate.Subscribe(_ => _isConnected.Value = platform.IsNetworkReachable).AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<bool> IsConnected => _isConnected;
}
