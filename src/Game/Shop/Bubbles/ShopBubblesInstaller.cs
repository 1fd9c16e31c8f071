/*
 * Binds the pool of bubble views, the factory for one offer's bubble controller, and the transient
 * controller that fills the column.
 */
namespace CountingHouse.Game.Shop.Bubbles;

public sealed class ShopBubblesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindViewPool(ShopPackageBubbleView.Build);
        Bind<IShopPackageBubbleControllerFactory, ShopPackageBubbleController.Factory>();
        Bind<ShopPackageBubbleDisplayController>().AsInterfacesAndSelf().Transient();
    }
}
