using CountingHouse.App.Builds;
using CountingHouse.Services.Store.Adapters;
using CountingHouse.Services.Store.Debug;
using CountingHouse.Services.Store.Products;
using CountingHouse.Services.Store.StandIn;
using CountingHouse.Services.Store.Transactions;
using CountingHouse.Services.Store.Validation;

namespace CountingHouse.Services.Store;

/// <summary>The store, for the whole run. The validators, the purchase processor and the clock come from elsewhere.</summary>
public sealed class IapStoreInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<IapStoreLogger>().AsInterfaces();
        Bind<IapStoreService>().AsInterfaces();
        Bind<EnginePurchasingSdk>().AsInterfaces();
        Bind<PendingPurchaseCache>().AsInterfaces();
        Bind<ProductDataResolver>().AsInterfaces();
        Bind<StorePurchaseValidationService>().AsInterfaces();
        Bind<IapStorePurchaseEventBus>().AsInterfaces();
        Bind<GooglePlayStore>().AsInterfaces();
        Container.BindDebug<DebugIapStoreService>();

        // This machine has no billing library of its own.
        BindContent<StorePriceTable>(StorePriceTable.Path);
        Bind<LocalStore>().AsInterfaces();
    }
}
