using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Services.RemoteShop.RealMoney;

/// <summary>The real-money side of the shop, for the game scope.</summary>
public sealed class RealMoneyGameInstaller : Installer
{
    public override void InstallBindings()
    {
        // Under the strategy's contract only: the store's processor in this scope stays the relay.
        Bind<IShopPurchaseStrategy, RealMoneyPurchaseStrategy>().NonLazy();
        Bind<IapStoreIntegrationInitializer>().AsInterfaces();
    }
}
