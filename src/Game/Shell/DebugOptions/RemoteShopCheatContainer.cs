/*
 * Drives the remote shop and the store's purchase cache without going through the shop's own
 * interface. Two values, PackageId and PurchaseType, act as inputs: they are set first, and the
 * purchase action next to each reads them when tapped. The remaining actions need no input; they
 * clear the cache or write the state of shop and store to the log.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Debug;
using CountingHouse.Services.Store.Debug;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class RemoteShopCheatContainer : AbstractCheatContainer
{
    private const string Category = "Remote Shop";
    private const string InfoCategory = "Remote Shop - Info";

    public RemoteShopCheatContainer(
        IDisposer disposer,
        IDebugRemoteShop shop,
        IDebugIapStoreService store,
        EngineLog console
    )
        : base(disposer)
    {
        Action("PurchaseFirstPackage", Category, 9, shop.PurchaseFirstPackage, "Purchase First Package");
        Value("PackageId", Category, 10, () => PackageId, id => PackageId = id);
        // A lambda and not a method group, because PackageId has to be read at the tap and not
        // when the option is registered.
        Action("PurchasePackageById", Category, 11, () => shop.Purchase(PackageId), "Purchase Package Id");
        Value("PurchaseType", Category, 12, () => PurchaseType, type => PurchaseType = type);
        Action(
            "PurchaseFirstOfType",
            Category,
            13,
            () => shop.PurchaseFirstOfType(PurchaseType),
            "Purchase First Package Type"
        );
        Action("ClearIapStorePurchaseCache", Category, 30, store.ClearPurchaseCache, "Clear IAP Purchase Cache");
        // The shop only returns the text, so the console call is made here; the report is put
        // together anew at each tap.
        Action("LogStatus", InfoCategory, 100, () => console.Info(shop.GetFullStatusLog()), "Log Full Status");
        Action(
            "LogShopInventory",
            InfoCategory,
            101,
            () => console.Info(shop.GetPackageInventoryLog()),
            "Log Shop Inventory"
        );
        Action(
            "LogIapInventory",
            InfoCategory,
            102,
            () => console.Info(shop.GetIapProductInventoryLog()),
            "Log IAP Inventory"
        );
        Action("LogIapStorePurchaseCache", Category, 110, store.LogPurchaseCache, "Log IAP Purchase Cache");
    }

    public string PackageId { get; private set; } = "";

    /// <summary>
    /// Has a starting value so that the purchase by type can be used before a type is chosen.
    /// </summary>
    public ShopPurchaseType PurchaseType { get; private set; } = ShopPurchaseType.RealMoney;
}
