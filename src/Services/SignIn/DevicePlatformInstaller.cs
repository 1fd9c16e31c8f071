namespace CountingHouse.Services.SignIn;

/// <summary>
/// The platform sign-in. A phone signs in with its games service (<see cref="GooglePlayPlatformAuthConnection"/>);
/// this machine has none, so it signs in with the device's own id when the game starts.
/// </summary>
public sealed class DevicePlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DummyPlatformAuthConnection>().AsInterfaces();
        Bind<DevicePlatformAuthService>().AsInterfaces().NonLazy();
        Bind<AuthIdStorageService>().AsInterfaces();
    }
}
