/*
 * Binds the shop-wide services by their interfaces, so a class that needs one asks for
 * IRemoteShopLogger, say, and not RemoteShopLogger. What depends on a single savegame does not
 * belong here, because these bindings outlive it.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Services.RemoteShop;

/// <summary>The shop's services that outlive every savegame.</summary>
public sealed class RemoteShopServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<RemoteShopLogger>().AsInterfaces();
        Bind<RemoteShopBuildInfo>().AsInterfaces();
        Bind<RemoteShopSavegameFactory>().AsInterfaces();
        Bind<ShopPurchaseIdGenerator>().AsInterfaces();
        Bind<ShopPayloadParsingService>().AsInterfaces();
        Bind<RemoteShopEventBus>().AsInterfaces();
    }
}
