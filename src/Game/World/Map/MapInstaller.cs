/*
 * Binds the map's model, open-button controller, bank item factories, pooled item view and panel,
 * so that the panel controller can take the model and both factories through its constructor.
 */
namespace CountingHouse.Game.World.Map;

public sealed class MapInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<MapPanelModel>().AsInterfaces();
        Bind<OpenMapPanelController>().AsInterfacesAndSelf().Transient();
        Bind<MapBankItemController.Factory>().AsInterfacesAndSelf();
        Bind<TeaserMapBankItemController.Factory>().AsInterfacesAndSelf();
        Container.BindViewPool(MapBankItemView.Build);
        Container.BindPanel<MapPanelController, MapPanelView>(MapPanelView.Template);
    }
}
