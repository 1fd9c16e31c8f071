using CountingHouse.Services.RemoteShop.Feed;

namespace CountingHouse.Services.RemoteShop;

/// <summary>The offer feed, for the whole run: what the device knows, then what ships with the game.</summary>
public sealed class RemoteShopBackendInstaller : Installer
{
    public const string FallbackConfigPath = "config/remote-shop-fallback.json";

    public override void InstallBindings()
    {
        Bind<RemoteShopBackendRepository>().AsInterfaces();
        Bind<ShopPackageBackendDtoFactory>().AsInterfaces();
        Bind<RemoteShopBackendService>().AsInterfaces();
        Bind<RemoteShopFallbackStorage>().AsInterfaces();
    }
}
