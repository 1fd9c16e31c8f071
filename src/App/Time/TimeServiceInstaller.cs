namespace CountingHouse.App.Time;

public sealed class TimeServiceInstaller(IPlatform platform) : Installer
{
    public override void InstallBindings()
    {
        if (platform.IsDevelopmentBuild && !Container.IsValidating)
            Bind<DebugTimeService>().AsInterfacesAndSelf().NonLazy();
        else
            Bind<TimeService>().AsInterfaces().NonLazy();
    }
}
