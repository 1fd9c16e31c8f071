/*
 * Holds how an offer is paid for and keeps two live values beside it: the store's price and
 * whether the cost can be afforded. UpdateContent copies the record's purchase fields, then starts
 * what the payment type needs: real money watches the store until it knows the product, in-game
 * currency watches the balance, and other types watch nothing. The price watch has a lifecycle of
 * its own, and a new record resets both.
 */
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Texts;
using CountingHouse.Services.RemoteShop.Validation;
using CountingHouse.Services.Store;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public sealed class PackagePurchaseModel : AbstractShopPackageComponentModel, IPackagePurchaseModel
{
    private const double PriceRetrySeconds = 10;

    private readonly IInGameCurrencyStore _currencies;
    private readonly IIapStoreService _store;
    private readonly IShopLocalizationProvider _texts;
    private readonly IRemoteShopLogger _logger;
    /// <summary>
    /// Separate from LifeCycle, so finding the price can stop the store watch and its timer alone.
    /// </summary>
    private readonly ICustomLifecycle _priceLifecycle;
    private readonly ReactiveProperty<string?> _storeLocalizedCostString = new(null);
    private readonly ReactiveProperty<decimal> _storeLocalizedCost = new(0);
    private readonly ReactiveProperty<bool> _canAfford = new(true);

    public PackagePurchaseModel(
        IInGameCurrencyStore currencies,
        IIapStoreService store,
        IShopLocalizationProvider texts,
        IRemoteShopLogger logger,
        IDisposer owner
    )
        : base(owner)
    {
        _currencies = currencies;
        _store = store;
        _texts = texts;
        _logger = logger;
        _priceLifecycle = new CustomLifecycle(owner);
    }

    public ShopPurchaseType PurchaseType { get; private set; } = ShopPurchaseType.Invalid;
    public StoreProductType ProductType { get; private set; }
    public string StoreId { get; private set; } = "";
    public double StoreCost { get; private set; }
    public IReadOnlyReactiveProperty<string?> StoreLocalizedCostString => _storeLocalizedCostString;
    public IReadOnlyReactiveProperty<decimal> StoreLocalizedCost => _storeLocalizedCost;
    public int CurrencyType { get; private set; }
    public double CurrencyCost { get; private set; }
    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;

    public override void UpdateContent(ShopPackageDto record)
    {
        LifeCycle.Reset();
        _priceLifecycle.Reset();
        var purchasing = record.PurchasingDto;
        (PurchaseType, ProductType, StoreId, StoreCost, CurrencyType, CurrencyCost) = (
            purchasing.PurchaseType,
            purchasing.ProductType,
            purchasing.StoreId,
            purchasing.StoreCost,
            purchasing.CurrencyType,
            purchasing.CurrencyCost
        );
        // Both steps read the properties assigned above, so they must come after the assignment.
        FollowStorePrice();
        FollowAffordability();
        NotifyUpdated();
    }

    private void FollowStorePrice()
    {
        // Clears the previous record's price first; payment types other than real money keep zero
        // and the placeholder.
        _storeLocalizedCost.Value = 0;
        _storeLocalizedCostString.Value = _texts.LoadingDots();
        // When the store already knows the product, the price is read at once and no watch or
        // timer is started.
        if (PurchaseType != ShopPurchaseType.RealMoney || TryReadPrice())
            return;
        // The store may learn of the product late, or never; until then the placeholder stays.
        _store
            .OnProductsUpdated.Merge(_store.State.AsUnit())
            .Merge(Timers.Every(TimeSpan.FromSeconds(PriceRetrySeconds), unscaled: true))
            .Subscribe(_ =>
            {
                // The first successful read ends all three triggers, so the price is not polled
                // again until the next record.
                if (TryReadPrice())
                    _priceLifecycle.Reset();
            })
            .AddTo(_priceLifecycle);
    }

    /// <summary>
    /// Returns false without touching the price while the store does not know StoreId.
    /// </summary>
    private bool TryReadPrice()
    {
        if (!_store.TryGetProductByStoreId(StoreId, out var product))
            return false;
        _storeLocalizedCost.Value = product.Metadata?.LocalizedPrice ?? 0;
        _storeLocalizedCostString.Value = product.Metadata?.LocalizedPriceString ?? _texts.LoadingDots();
        return true;
    }

    private void FollowAffordability()
    {
        if (PurchaseType != ShopPurchaseType.InGameCurrency)
        {
            _canAfford.Value = true;
            return;
        }
        if (!_currencies.TryGet(CurrencyType, out var currency))
        {
            _logger.Error($"Cannot get currency of Type: {CurrencyType}");
            return;
        }
        // An exact balance is enough: with a cost of 100, an amount of 100 gives true and 99 gives
        // false.
        currency.Amount.Subscribe(amount => _canAfford.Value = amount >= CurrencyCost).AddTo(LifeCycle);
    }

    public sealed class Factory : CustomFactory<IDisposer, IPackagePurchaseModel, PackagePurchaseModel>;
}
