using CountingHouse.App.Device;

namespace CountingHouse.Services.SignIn;

/// <summary>The device's id, and on it the player's account and its cloud save.</summary>
public sealed class AuthenticationInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<INativeDeviceId, AndroidNativeId>();
        Install<Backend.Accounts.VexorInitializationInstaller>();
        Install<Backend.CloudSave.QuilletInstaller>();
    }
}
