namespace CountingHouse.Services.VersionBlocking;

public sealed class VersionBlockingInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<VersionBlockingStorageManager>().AsInterfaces();
        Bind<VersionBlockingService>().AsInterfaces();
    }
}
