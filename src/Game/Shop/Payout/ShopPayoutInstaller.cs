namespace CountingHouse.Game.Shop.Payout;

public sealed class ShopPayoutInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<ShopPurchasePayoutProcessor>().AsInterfaces();
        Bind<ShopPayoutAvailability>().AsInterfaces();
    }
}
