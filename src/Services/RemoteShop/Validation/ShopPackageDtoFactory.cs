/*
 * Converts a feed record into a ShopPackageDto and collects what is wrong with it instead of
 * stopping at the first problem. Create sends the parts through Guarded, which turns an exception
 * into a reason and keeps the dto as it was; the game's validator adds its reasons for the
 * appearance. If there is any reason, they are logged together and the dto comes back marked as
 * broken.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Feed;
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Services.RemoteShop.Validation;

public interface IShopPackageDtoFactory
{
    /// <summary>Never throws for a bad record: it comes back broken, its reasons logged in one Error.</summary>
    ShopPackageDto Create(ShopPackageBackendDto record);
}

public sealed class ShopPackageDtoFactory(
    IAvailabilityDtoFactory availability,
    IAppearanceBackendDtoValidator appearance,
    IShopPackageItemData items,
    ILogger logger
) : IShopPackageDtoFactory
{
    public ShopPackageDto Create(ShopPackageBackendDto record)
    {
        var reasons = new List<string>();
        var dto = new ShopPackageDto
        {
            PackageId = record.Id,
            PackageName = record.OfferName ?? "",
            PackageVersion = record.Version,
        };
        // Each step builds on the dto of the one before, and a failure does not stop the later
        // ones. A record without items and with an unknown purchase type thus gives two reasons in
        // one log entry.
        dto = Guarded(dto, reasons, d => d with { AvailabilityDto = availability.Create(record) });
        dto = Guarded(dto, reasons, d => d with { ContentDto = new(Content(record)) });
        dto = Guarded(dto, reasons, d => d with { PurchasingDto = Purchasing(record) });
        dto = Guarded(dto, reasons, d => d with { PlacementDto = new(Placement(record)) });
        // Needs no guard: the token is stored as it is, and the validator returns its exceptions
        // as values instead of throwing them.
        dto = dto with { AppearanceDto = new(record.Appearance) };
        reasons.AddRange(appearance.GetParsingExceptions(record.Appearance).Select(failure => failure.Message));
        if (reasons.Count == 0)
            return dto;
        logger.Error(
            "Shop: Package ({0} v{1}) creation failed with following reasons:\n{2}",
            record.Id,
            record.Version,
            string.Join("\n", reasons)
        );
        return dto with { IsBroken = true };
    }

    /// <summary>
    /// A step makes a copy by "with", so one that throws halfway leaves the dto passed in
    /// unchanged, and that is what is returned.
    /// </summary>
    private static ShopPackageDto Guarded(
        ShopPackageDto dto,
        List<string> reasons,
        Func<ShopPackageDto, ShopPackageDto> step
    )
    {
        try
        {
            return step(dto);
        }
        catch (Exception failure)
        {
            reasons.Add(failure.Message);
            return dto;
        }
    }

    /// <summary>
    /// The array is filled within the guarded step, so an exception for one item is caught there.
    /// It costs the whole content part, not just that item.
    /// </summary>
    private IShopPackageItem[] Content(ShopPackageBackendDto record) =>
        [
            .. Required(record.Items, nameof(record.Items))
                .Select(item => new ShopPackageItemDto(
                    item.Id,
                    item.Amount,
                    items.GetGameItemType(item.Id),
                    items.GetSubType(item.Id)
                )),
        ];

    private static PackagePurchaseDto Purchasing(ShopPackageBackendDto record)
    {
        // A missing purchasing block is replaced by one without a type, which then fails in the
        // check below with the usual message and not with a null reference.
        var purchasing = record.Purchasing ?? new(null, null, 0, 0, 0);
        if (!purchasing.PurchaseType.TryAsShopPurchaseType(out var purchaseType))
            throw new RemoteShopDtoParsingException(
                $"Failed to parse \"{purchasing.PurchaseType}\" into ShopPurchaseType enum value"
            );
        if (
            !RemoteShop.Utilities.UtilityExtensions.TryParseEnum<StoreProductType>(
                record.ProductType,
                out var productType
            )
        )
            throw new RemoteShopDtoParsingException(
                $"Failed to parse \"{record.ProductType}\" into ProductType enum value"
            );
        // A missing store id becomes empty text and is no reason for a broken package here,
        // whatever the purchase type.
        return new()
        {
            PurchaseType = purchaseType,
            ProductType = productType,
            StoreId = purchasing.StoreId ?? "",
            StoreCost = purchasing.StoreCost,
            CurrencyType = purchasing.CurrencyType,
            CurrencyCost = purchasing.CurrencyAmount,
        };
    }

    /// <summary>
    /// A missing placement and a placement without sections give the same reason. A section without
    /// a type is kept, with an empty id.
    /// </summary>
    private static IPackagePlacementItem[] Placement(ShopPackageBackendDto record) =>
        [
            .. Required(record.Placement?.Sections, "Placement.Sections")
                .Select(section => new PackagePlacementItemDto(
                    section.SectionType ?? "",
                    section.Priority,
                    section.StayInShopWhenPurchased
                )),
        ];

    /// <summary>
    /// Refuses only null; an empty list passes, so an offer with no items or no sections is not
    /// broken by this.
    /// </summary>
    private static T Required<T>(T? value, string name)
        where T : class => value ?? throw new ArgumentNullException(name, $"The offer has no {name}.");
}
