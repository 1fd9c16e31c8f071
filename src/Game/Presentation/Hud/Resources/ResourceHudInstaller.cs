/*
 * Binds the models and controllers behind the currency counters.
 */
namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class ResourceHudInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ResourcesHudModel.Factory>();
        Bind<ResourcesHudCollectionModel>().AsInterfaces();
        // Transient, because a controller ties its Disposer to one view, and there are several
        // counters.
        Bind<ResourcesHudController>().AsInterfacesAndSelf().Transient();
        Bind<PremiumCurrencyDisplayController>().AsInterfacesAndSelf().Transient();
    }
}
