namespace CountingHouse.Game.Presentation.Hud.Resources;

public sealed class ResourceHudInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<ResourcesHudConfig>("config/resources-hud.json");
        Bind<ResourcesHudModel.Factory>();
        Bind<ResourcesHudCollectionModel>().AsInterfaces();
        Bind<ResourcesHudController>().AsInterfacesAndSelf().Transient();
        Bind<PremiumCurrencyDisplayController>().AsInterfacesAndSelf().Transient();
    }
}
