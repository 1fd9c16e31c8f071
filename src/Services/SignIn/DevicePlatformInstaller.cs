using CountingHouse.App.Device;
using CountingHouse.Services.SignIn.GameServices;

namespace CountingHouse.Services.SignIn;

/// <summary>
/// The platform sign-in, through the games service. This machine has none of its own, so a local one stands in and
/// signs in the device, under the device's own id.
/// </summary>
public sealed class DevicePlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        BindMethod(scope => new LocalGameServices { PlayerId = scope.Resolve<INativeDeviceId>().GetNativeId() })
            .AsInterfacesAndSelf();
        Bind<GooglePlayPlatformAuthConnection>().AsInterfaces();
        Bind<DevicePlatformAuthService>().AsInterfaces().NonLazy();
        Bind<AuthIdStorageService>().AsInterfaces();
    }
}
