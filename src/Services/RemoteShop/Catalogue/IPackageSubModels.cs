using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public interface IPackageContentModel : IUpdateableShopComponent
{
    IShopPackageItem[] PackageItems { get; }
}

public interface IPackagePurchaseModel : IUpdateableShopComponent
{
    ShopPurchaseType PurchaseType { get; }
    StoreProductType ProductType { get; }
    string StoreId { get; }
    double StoreCost { get; }

    /// <summary>The store's price text, or a loading placeholder until the store knows the product.</summary>
    IReadOnlyReactiveProperty<string?> StoreLocalizedCostString { get; }
    IReadOnlyReactiveProperty<decimal> StoreLocalizedCost { get; }
    int CurrencyType { get; }
    double CurrencyCost { get; }

    /// <summary>Always true unless the offer is paid with an in-game currency.</summary>
    IReadOnlyReactiveProperty<bool> CanAfford { get; }
}

public interface IPackagePlacementModel : IUpdateableShopComponent
{
    IPackagePlacementItem[] SectionItems { get; }
}

public interface IPackageAppearanceModel : IUpdateableShopComponent
{
    string PackageId { get; }

    /// <summary>The feed's tree as it came; the game's shop gives it a meaning.</summary>
    JToken? Appearance { get; }
}
