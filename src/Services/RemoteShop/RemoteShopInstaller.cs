/*
 * Wires the shop's catalogue, history and purchasing into one scope. A purchase enters at the
 * mediator, which picks a strategy by payment type; the strategies bound here for currency, videos
 * and free offers finish in the shared recorder, which writes to the history model. The real-money
 * strategy is bound by its own installer under the same contract.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Debug;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Sections;
using CountingHouse.Services.RemoteShop.Texts;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop;

/// <summary>The catalogue, its sections and texts, the history's models and the purchase strategies.</summary>
public sealed class RemoteShopInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<RemoteShopPackageCollectionModel>().AsInterfaces();
        // The model factories are bound as themselves too, so they can be asked for by their
        // concrete type.
        Bind<PackageContentModel.Factory>().AsInterfacesAndSelf();
        Bind<PackagePurchaseModel.Factory>().AsInterfacesAndSelf();
        Bind<PackagePlacementModel.Factory>().AsInterfacesAndSelf();
        Bind<PackageAppearanceModel.Factory>().AsInterfacesAndSelf();
        Bind<Availability.PackageAvailabilityModel.Factory>().AsInterfacesAndSelf();
        Bind<ShopPackageModel.Factory>().AsInterfacesAndSelf();
        Bind<RemoteShopSectionModel.Factory>().AsInterfacesAndSelf();
        Bind<RemoteShopSectionCollectionModel>().AsInterfaces();
        Bind<ShopContentUpdateModel>().AsInterfaces();
        Bind<ShopPackageDtoFactory>().AsInterfaces();
        Bind<MultiLanguageStringFactory>().AsInterfaces();
        Bind<RemoteShopPurchaseHistoryModel>().AsInterfaces();
        Bind<ShopTransactionModel.Factory>().AsInterfacesAndSelf();
        Bind<ShopPurchaseRecorder>().AsInterfaces();
        Bind<ShopPurchaseMediator>().AsInterfaces();
        // The order of the strategies does not matter, as the mediator keys them by PurchaseType,
        // but a second one for the same type makes its constructor throw.
        Bind<IShopPurchaseStrategy, FallbackPurchaseStrategy>();
        Bind<IShopPurchaseStrategy, InGameCurrencyPurchaseStrategy>();
        Bind<IShopPurchaseStrategy, AdWatchPurchaseStrategy>();
        Bind<IShopPurchaseStrategy, FreePurchaseStrategy>();
        Container.BindDebug<DebugRemoteShop>();
    }
}
