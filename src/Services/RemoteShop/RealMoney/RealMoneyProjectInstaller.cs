using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Services.RemoteShop.RealMoney;

/// <summary>The relay that the store hands its deliveries to, for the whole run.</summary>
public sealed class RealMoneyProjectInstaller : Installer
{
    public override void InstallBindings() => Bind<ClientIapPurchaseProcessorLocator>().AsInterfacesAndSelf();
}
