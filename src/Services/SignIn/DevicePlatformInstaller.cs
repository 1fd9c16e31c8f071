namespace CountingHouse.Services.SignIn;

/// <summary>
/// The platform sign-in. A phone signs in with its games service (<see cref="GooglePlayPlatformAuthConnection"/>);
/// this machine has none, so it signs in with the device's own id, and only when the trigger fires, which it does not yet.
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
