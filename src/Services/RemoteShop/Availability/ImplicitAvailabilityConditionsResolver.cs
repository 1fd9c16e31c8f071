using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Utilities;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Availability;

public interface IImplicitAvailabilityConditionsResolver
{
    IReadOnlyDictionary<string, JToken?> GetConditions(ShopPackageBackendDto record);
}

/// <summary>Each payment type brings a condition of its own, such as being online to pay with real money.</summary>
public sealed class ImplicitAvailabilityConditionsResolver : IImplicitAvailabilityConditionsResolver
{
    public const string RealMoney = "Implicit_PurchaseType_RealMoney";
    public const string InGameCurrency = "Implicit_PurchaseType_InGameCurrency";
    public const string AdWatch = "Implicit_PurchaseType_AdWatch";
    public const string Free = "Implicit_PurchaseType_Free";

    public IReadOnlyDictionary<string, JToken?> GetConditions(ShopPackageBackendDto record) =>
        record.Purchasing?.PurchaseType.TryAsShopPurchaseType(out var type) == true
            ? new Dictionary<string, JToken?> { [NameOf(type)] = null }
            : new Dictionary<string, JToken?>();

    /// <summary>A type without a name has the empty name, which no factory serves.</summary>
    public static string NameOf(ShopPurchaseType type) =>
        type switch
        {
            ShopPurchaseType.RealMoney => RealMoney,
            ShopPurchaseType.InGameCurrency => InGameCurrency,
            ShopPurchaseType.AdWatch => AdWatch,
            ShopPurchaseType.Free => Free,
            _ => "",
        };
}
