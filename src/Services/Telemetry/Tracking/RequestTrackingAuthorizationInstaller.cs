/*
 * Binds the tracking permission and advertising id services for creation at startup, over a source
 * without ids.
 */
namespace CountingHouse.Services.Telemetry.Tracking;

public sealed class RequestTrackingAuthorizationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IAdvertisingIdSource, NoAdvertisingIdSource>();
        Bind<RequestTrackingService>().AsInterfaces().NonLazy();
        Bind<MobileAdIdService>().AsInterfaces().NonLazy();
    }
}
