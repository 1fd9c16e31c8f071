namespace CountingHouse.App.Builds;

public sealed class BuildInfoInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<CurrentVersion>("config/current-version.json");
        BindContent<IReadOnlyList<PackageInformation>>("config/package-versions.json");
        Bind<BuildInfoProvider>().AsInterfaces();
        Bind<PackageVersionProvider>().AsInterfaces();
    }
}
