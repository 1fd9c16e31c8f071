/*
 * Registers the consent notice and creates its controller without waiting for a request.
 */
namespace CountingHouse.Game.Startup.Consent;

public sealed class GdprInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(GdprView.Build);
        Bind<GdprController>().AsInterfacesAndSelf().NonLazy();
    }
}
