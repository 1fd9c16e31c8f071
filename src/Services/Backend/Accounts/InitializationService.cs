using CountingHouse.App.Device;
using CountingHouse.App.Time.Sessions;

namespace CountingHouse.Services.Backend.Accounts;

/// <summary>Creates the player whenever the device is online without a player id. Off without an address.</summary>
public sealed class VexorInitializationService(
    IVexorInstallationService installation,
    ISessionService sessions,
    INetworkConnectionProvider connection,
    VexorConfig config
) : AbstractDisposableFeature, IInitializable
{
    public void Initialize()
    {
        if (!config.IsEnabled)
            return;
        Observable
            .Merge(sessions.OnSessionStart, connection.IsConnected.AsUnit(), installation.IsInstalled.AsUnit())
            .Subscribe(_ =>
            {
                // A rejection has been logged by the installation already.
                if (connection.IsConnected.Value && !installation.IsInstalled.Value)
                    installation.Install().Then(_ => { }, _ => { });
            })
            .AddTo(Disposer);
    }
}
