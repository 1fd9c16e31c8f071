namespace CountingHouse.Services.VersionBlocking;

public sealed class VersionBlockingInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<NimbraServicesConfig>().AsInterfaces();
        Bind<VersionComparer>().AsInterfaces();
        Bind<VersionBlockingSanitizer>().AsInterfaces();
        Bind<VersionBlockingConnection>().AsInterfaces();
        Bind<VersionBlockingServerState>().AsInterfaces();
        Bind<VersionBlockingStorageManager>().AsInterfaces();
        Bind<VersionBlockingService>().AsInterfaces();
    }
}
