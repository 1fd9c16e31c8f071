/*
 * Holds a feed record in typed form, with one nested record for each aspect of the offer.
 * ShopPackageDtoFactory starts from the defaults and replaces one part after the other with
 * copies, so a part that could not be read keeps its default.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Catalogue;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Validation;

/// <summary>A feed record after validation. A broken one never reaches the catalogue.</summary>
public sealed record ShopPackageDto
{
    public string PackageId { get; init; } = "";
    public string PackageName { get; init; } = "";
    public int PackageVersion { get; init; }
    /// <summary>
    /// The defaults are empty parts and not null, so a reader can go through the lists of a broken
    /// package too.
    /// </summary>
    public PackageAvailabilityDto AvailabilityDto { get; init; } = new([]);
    public PackageContentDto ContentDto { get; init; } = new([]);
    public PackagePurchaseDto PurchasingDto { get; init; } = new();
    public PackagePlacementDto PlacementDto { get; init; } = new([]);
    public PackageAppearanceDto AppearanceDto { get; init; } = new(null);
    /// <summary>
    /// Set when at least one reason was found. The other parts may then be filled or still at their
    /// defaults, so check this before using them.
    /// </summary>
    public bool IsBroken { get; init; }
}

public sealed record PackageAvailabilityDto(IAvailabilityComponent[] Components);

public sealed record PackageContentDto(IShopPackageItem[] PackageItems);

public sealed record ShopPackageItemDto(int Id, double Amount, int GameItemType, int Subtype) : IShopPackageItem;

public sealed record PackagePurchaseDto
{
    /// <summary>
    /// Starts as Invalid because the enum's 0 is RealMoney, and a purchase that was never read must
    /// not pass for one.
    /// </summary>
    public ShopPurchaseType PurchaseType { get; init; } = ShopPurchaseType.Invalid;
    public StoreProductType ProductType { get; init; }
    public string StoreId { get; init; } = "";
    public double StoreCost { get; init; }
    public int CurrencyType { get; init; }
    public double CurrencyCost { get; init; }
}

public sealed record PackagePlacementDto(IPackagePlacementItem[] Sections);

public sealed record PackagePlacementItemDto(string SectionId, int Priority, bool StayInShopWhenPurchased)
    : IPackagePlacementItem;

public sealed record PackageAppearanceDto(JToken? Appearance);
