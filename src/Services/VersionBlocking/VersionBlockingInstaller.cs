using CountingHouse.Services.Backend.RemoteContent;

namespace CountingHouse.Services.VersionBlocking;

/// <param name="remoteContent">
/// Without the remote configuration there is no verdict, and the one stored at the last run holds.
/// </param>
public sealed class VersionBlockingInstaller(DravikConfig? remoteContent = null) : Installer
{
    public override void InstallBindings()
    {
        Bind<NimbraServicesConfig>().AsInterfaces();
        if (remoteContent?.IsEnabled == true)
        {
            Bind<VersionComparer>().AsInterfaces();
            Bind<VersionBlockingSanitizer>().AsInterfaces();
            Bind<VersionBlockingConnection>().AsInterfaces();
            Bind<VersionBlockingServerState>().AsInterfaces();
        }
        Bind<VersionBlockingStorageManager>().AsInterfaces();
        Bind<VersionBlockingService>().AsInterfaces();
    }
}
