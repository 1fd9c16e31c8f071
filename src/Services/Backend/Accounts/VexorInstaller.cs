namespace CountingHouse.Services.Backend.Accounts;

public sealed class VexorInstaller : Installer
{
    public override void InstallBindings() => Bind<ZentrikIdStorage>().AsInterfaces();
}
