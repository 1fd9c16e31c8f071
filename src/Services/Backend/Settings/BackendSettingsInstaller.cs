/*
 * Binds the shipped backend sets from their content file, and BackendSettings under its
 * interfaces.
 */
namespace CountingHouse.Services.Backend.Settings;

public sealed class BackendSettingsInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<ShippedBackendSets>("config/backends.json");
        Bind<BackendSettings>().AsInterfaces();
    }
}
