/*
 * Chooses which time service stands behind the interfaces: the debug one needs a debug build and a
 * container that isn't validating.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.App.Time;

public sealed class TimeServiceInstaller(IBuildInfoProvider build) : Installer
{
    public override void InstallBindings()
    {
        if (build.IsDebugBuild && !Container.IsValidating)
            Bind<DebugTimeService>().AsInterfacesAndSelf().NonLazy();
        else
            Bind<TimeService>().AsInterfaces().NonLazy();
    }
}
