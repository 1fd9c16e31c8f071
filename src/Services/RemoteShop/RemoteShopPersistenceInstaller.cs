/*
 * Binds the persistence of the purchase history and its factories.
 */
using CountingHouse.Services.RemoteShop.History;

namespace CountingHouse.Services.RemoteShop;

/// <summary>The purchase history over the loaded savegame.</summary>
public sealed class RemoteShopPersistenceInstaller(RemoteShopSavegame section) : Installer
{
    public override void InstallBindings()
    {
        // The collection works on the section handed to this installer, so the savegame has to be
        // loaded before the installer is created.
        Bind<ShopTransactionCollectionPersistence>()
            .AsInterfaces()
            .WithArguments(section.ShopTransactionCollectionSavegame);
        Bind<ShopTransactionPersistence.Factory>().AsInterfacesAndSelf();
        Bind<ShopTransactionItemPersistence.Factory>().AsInterfacesAndSelf();
    }
}
