namespace CountingHouse.Game.Startup.Consent;

public sealed class GdprInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<GdprController>().AsInterfacesAndSelf().NonLazy();
    }
}
