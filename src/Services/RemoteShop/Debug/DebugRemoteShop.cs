/*
 * Starts purchases by id, by position or by payment type, and prints the catalogue and the store's
 * products as text. Purchases go through the offer's own Purchase, so the purchasable check still
 * applies; the returned promise is dropped, so a refusal or failure shows up only in the log. The
 * two inventory texts build the cells of each row and pass them to Table, which aligns the
 * columns.
 */
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.Store;
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.RemoteShop.Debug;

/// <summary>Buys offers without the shop screen, and lists the catalogue and the store's products.</summary>
public interface IDebugRemoteShop
{
    void Purchase(string packageId);
    void PurchaseFirstPackage();
    void PurchaseFirstOfType(ShopPurchaseType purchaseType);
    string GetFullStatusLog();
    string GetPackageInventoryLog();
    string GetIapProductInventoryLog();
    string PackageToString(IShopPackageModel offer);
    string ProductToString(StoreProduct product);
}

public sealed class DebugRemoteShop(IRemoteShopPackageCollectionModel catalogue, IIapStoreService store)
    : IDebugRemoteShop
{
    private const string Separator = " \t| ";
    private const string Rule = "-----------------------------";

    public void Purchase(string packageId)
    {
        // An unknown id does nothing and logs nothing here.
        if (catalogue.TryGet(packageId, out var offer))
            offer.Purchase();
    }

    /// <summary>
    /// Takes the first listed offer even if it cannot be bought, in which case no later one is
    /// tried; an empty catalogue does nothing.
    /// </summary>
    public void PurchaseFirstPackage() => catalogue.Packages.FirstOrDefault()?.Purchase();

    public void PurchaseFirstOfType(ShopPurchaseType purchaseType) =>
        catalogue.Packages.FirstOrDefault(offer => offer.Purchasing.PurchaseType == purchaseType)?.Purchase();

    public string GetFullStatusLog() =>
        string.Join(
            Environment.NewLine,
            "Remote Shop Status",
            Rule,
            GetPackageInventoryLog(),
            Rule,
            $"IAP State: {store.State.Value}",
            GetIapProductInventoryLog()
        );

    public string GetPackageInventoryLog() =>
        $"Shop Package Inventory ({catalogue.Packages.Count} Packages){Environment.NewLine}"
        + Table(catalogue.Packages.Select(PackageCells));

    public string GetIapProductInventoryLog() =>
        $"IAP Product Inventory ({store.Products.Count} Products){Environment.NewLine}"
        + Table(store.Products.Select(ProductCells));

    public string PackageToString(IShopPackageModel offer) => string.Join(Separator, PackageCells(offer));

    public string ProductToString(StoreProduct product) => string.Join(Separator, ProductCells(product));

    private static string[] PackageCells(IShopPackageModel offer)
    {
        var purchasing = offer.Purchasing;
        return
        [
            $"PackageId {offer.PackageId}",
            $"PurchaseType {purchasing.PurchaseType}",
            $"StoreId {purchasing.StoreId}",
            $"StoreCost {purchasing.StoreCost}",
            $"CurrencyType {purchasing.CurrencyType}",
            $"CurrencyCost {purchasing.CurrencyCost}",
        ];
    }

    private static string[] ProductCells(StoreProduct product) =>
        [
            $"id {product.Definition.Id}",
            $"type {product.Definition.Type}",
            $"storeSpecificId {product.Definition.StoreSpecificId}",
            $"localizedPrice {product.Metadata.LocalizedPrice}",
            $"isoCurrencyCode {product.Metadata.IsoCurrencyCode}",
        ];

    /// <summary>
    /// Lays out rows as padded columns joined by the separator. The first row fixes the number of
    /// columns: extra cells in a longer row are dropped, and missing cells in a shorter one become
    /// blanks.
    /// </summary>
    public static string Table(IEnumerable<string[]> rows)
    {
        var all = rows.ToList();
        // Without this check, all[0] below would throw for an empty catalogue or store.
        if (all.Count == 0)
            return "";
        // Each width is the longest cell of its column: a row with cell lengths 1 and 3 and a row
        // with 2 and 1 give widths 2 and 3.
        var widths = Enumerable
            .Range(0, all[0].Length)
            .Select(column => all.Max(row => column < row.Length ? row[column].Length : 0))
            .ToArray();
        return string.Join(
            Environment.NewLine,
            all.Select(row =>
                string.Join(
                    Separator,
                    widths.Select((width, column) => (column < row.Length ? row[column] : "").PadRight(width))
                )
            )
        );
    }
}
