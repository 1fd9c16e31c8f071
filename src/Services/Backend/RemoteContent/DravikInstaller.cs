using CountingHouse.Services.Backend.RemoteContent.Cache;

namespace CountingHouse.Services.Backend.RemoteContent;

public sealed class DravikInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DravikConfig>().AsInterfacesAndSelf();
        Bind<DefaultEndpointProvider>().AsInterfaces();
        Bind<DravikService>().AsInterfaces();
        Bind<DravikFileStorage>().AsInterfaces();
        Bind<DravikConnection>().AsInterfaces();
        Bind<DravikVersionComparer>().AsInterfaces();
    }
}
