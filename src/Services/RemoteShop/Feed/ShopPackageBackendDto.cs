using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>One offer as the feed writes it. Members match in any letter case; missing ones stay at their defaults.</summary>
public sealed record ShopPackageBackendDto
{
    /// <summary>Always the carrying record's.</summary>
    public string Id { get; init; } = "";

    /// <summary>Always the carrying record's.</summary>
    public int Version { get; init; }
    public string? OfferName { get; init; }
    public string? ProductType { get; init; }
    public PackageItemBackendDto[]? Items { get; init; }
    public PackagePlacementBackendDto? Placement { get; init; }
    public PackagePurchasingBackendDto? Purchasing { get; init; }
    public JToken? Appearance { get; init; }
    public Dictionary<string, JToken?>? Conditions { get; init; }
}

public sealed record PackageItemBackendDto(int Id, int Amount);

public sealed record PackagePlacementBackendDto(PackagePlacementItemBackendDto[]? Sections);

public sealed record PackagePlacementItemBackendDto(string? SectionType, int Priority, bool StayInShopWhenPurchased);

public sealed record PackagePurchasingBackendDto(
    string? PurchaseType,
    string? StoreId,
    double StoreCost,
    int CurrencyType,
    int CurrencyAmount
);
