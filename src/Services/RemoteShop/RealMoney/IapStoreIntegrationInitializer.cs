/*
 * Keeps the store's products in step with the real-money offers of the catalogue. Each catalogue
 * change takes one of two paths: before the store is ready it starts a retry timer that
 * initializes the store, afterwards it schedules a delayed update that adds the missing products.
 * The two lifecycles hold at most one timer each, and three flags carry over changes that arrive
 * while the store is starting or adding products.
 */
using CountingHouse.App.Device;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Products;

namespace CountingHouse.Services.RemoteShop.RealMoney;

/// <summary>Starts the store with the real-money offers once there are some, and tells it of those that come later.</summary>
public sealed class IapStoreIntegrationInitializer(
    IDisposer disposer,
    IRemoteShopPackageCollectionModel offers,
    ClientIapPurchaseProcessorLocator relay,
    IIapStoreService store,
    INetworkConnectionProvider network,
    ICustomLifecycle retries,
    ICustomLifecycle scheduledUpdate
) : IInitializable
{
    private static readonly TimeSpan RetryPeriod = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan UpdateDelay = TimeSpan.FromSeconds(5);

    private bool _isAddingProducts;
    private bool _hasPendingUpdate;
    private bool _changedWhileStarting;

    public void Initialize()
    {
        // StartWith runs the first check at once, so offers loaded before this call count too.
        offers.OnUpdated.StartWith(Unit.Default).Subscribe(_ => OnCatalogueChanged()).AddTo(disposer);
        store
            .State.Where(state => state == EnginePurchasingSdkState.Ready)
            .Subscribe(_ =>
            {
                // A catalogue change during the start sets the retries going again; a ready store
                // no longer needs them.
                retries.Reset();
                // Offers that came while the store was starting are not among its products yet.
                if (_changedWhileStarting)
                    ScheduleUpdate();
                _changedWhileStarting = false;
            })
            .AddTo(disposer);
    }

    private void OnCatalogueChanged()
    {
        if (store.State.Value == EnginePurchasingSdkState.Ready)
        {
            ScheduleUpdate();
            return;
        }
        // The running start was given an older catalogue, so the change is remembered until the
        // store is ready.
        if (store.State.Value == EnginePurchasingSdkState.Initializing)
            _changedWhileStarting = true;
        StartRetries();
    }

    private void StartRetries()
    {
        // Drops the earlier timer, so that repeated changes never leave two of them initializing
        // the store.
        retries.Reset();
        Timers
            .Every(RetryPeriod, unscaled: true)
            .Where(_ => network.IsConnected.Value && store.State.Value.CanInit())
            .Subscribe(_ =>
            {
                var catalogue = BuildCatalogue();
                // Without real-money offers the timer keeps running and looks again at the next
                // tick.
                if (catalogue.Products.Length == 0)
                    return;
                // Stopped before the start, so that no later tick starts the store again; a failed
                // start comes back through OnCatalogueChanged.
                retries.Reset();
                // The catalogue was built just now and holds the earlier changes.
                _changedWhileStarting = false;
                store.Initialize(relay, catalogue).Then(Do.Nothing, _ => OnCatalogueChanged());
            })
            .AddTo(retries);
    }

    private void ScheduleUpdate()
    {
        // Each change restarts the delay: changes at 0 and 3 seconds lead to a single update at 8
        // seconds.
        scheduledUpdate.Reset();
        Timers.After(UpdateDelay, unscaled: true).Subscribe(_ => Update()).AddTo(scheduledUpdate);
    }

    private void Update()
    {
        // Only one AddProducts runs at a time; its end schedules another update if one was asked
        // for meanwhile.
        if (_isAddingProducts)
        {
            _hasPendingUpdate = true;
            return;
        }
        _hasPendingUpdate = false;
        _isAddingProducts = true;
        var missing = BuildCatalogue()
            .Products.Where(product => !store.TryGetProductByStoreId(product.StoreId, out _))
            .ToArray();
        store
            .AddProducts(new IapProductCatalog(missing))
            .Finally(() =>
            {
                _isAddingProducts = false;
                if (_hasPendingUpdate)
                    ScheduleUpdate();
            })
            .Catch();
    }

    /// <summary>
    /// Offers may share a store id; the first one then decides the product type.
    /// </summary>
    private IapProductCatalog BuildCatalogue() =>
        new([
            .. offers
                .Packages.Where(offer => offer.Purchasing.PurchaseType == ShopPurchaseType.RealMoney)
                .DistinctBy(offer => offer.Purchasing.StoreId)
                .Select(offer => new IapProduct(
                    offer.Purchasing.StoreId,
                    offer.Purchasing.StoreId,
                    offer.Purchasing.ProductType
                )),
        ]);
}
