/*
 * Binds BuildInfoProvider to its interfaces, the read-only one and both cheat updaters.
 */
namespace CountingHouse.App.Builds;

public sealed class BuildInfoInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<BuildInfoProvider>().AsInterfaces();
    }
}
