/*
 * Writes the price texts of an offer: the price to pay, and the higher price struck through beside
 * it when there is a discount. Both methods branch on the purchase type. For real money the
 * store's own text is the model: StorePrice cuts the number out of it and puts the raised number
 * next to what remains. A purchase type without a case ends in Unhandled, which logs and gives an
 * empty text.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shop.Appearance;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Texts;

public interface IShopPackagePriceProvider
{
    string GetPurchasePrice(IPackagePurchaseModel purchasing);

    /// <summary>The price before the discount, written like the price itself; "" without a discount of 1 to 99.</summary>
    string GetStrikeThroughPrice(IShopPackageModel offer);
}

public sealed partial class ShopPackagePriceProvider(IShopOfferAppearanceProvider appearances, IRemoteShopLogger logger)
    : IShopPackagePriceProvider
{
    // The whole number with its group separators, so "$1,299.99" leaves only "$".
    [GeneratedRegex(@"\d+(?:[,.\u00A0 ']\d{3})*[,.]\d{1,2}(?!\d)")]
    public static partial Regex PriceRegex { get; }

    /// <summary>
    /// A real-money price is the store's text unchanged, or "" while the store has given none.
    /// </summary>
    public string GetPurchasePrice(IPackagePurchaseModel purchasing) =>
        purchasing.PurchaseType switch
        {
            ShopPurchaseType.RealMoney => purchasing.StoreLocalizedCostString.Value ?? "",
            ShopPurchaseType.InGameCurrency => LocalizationService.CurrencyAmountWithIcon(
                purchasing.CurrencyCost,
                (CurrencyType)purchasing.CurrencyType
            ),
            ShopPurchaseType.AdWatch => LocalizationService.Collect(),
            ShopPurchaseType.Free => LocalizationService.Free(),
            var type => Unhandled("Shop purchase type {0} is not handled!", type),
        };

    public string GetStrikeThroughPrice(IShopPackageModel offer)
    {
        var discount = appearances.GetDto(offer.PackageId).DiscountPercentage;
        // IncreasedPrice divides by 100 - discount, so 100 must not get through. With a price of
        // 10 and a discount of 20 it computes 1000 / 80 = 12.5, rounds to the even 12 and returns
        // 11.99.
        if (discount is < 1 or > 99)
            return "";
        var purchasing = offer.Purchasing;
        // Free and AdWatch have no case here, so an offer of those types with a discount logs an
        // error and shows no struck price.
        return purchasing.PurchaseType switch
        {
            ShopPurchaseType.InGameCurrency => LocalizationService.CurrencyAmountWithIcon(
                IncreasedPrice(purchasing.CurrencyCost, discount),
                (CurrencyType)purchasing.CurrencyType
            ),
            ShopPurchaseType.RealMoney => StorePrice(
                purchasing.StoreLocalizedCostString.Value ?? "",
                IncreasedPrice((double)purchasing.StoreLocalizedCost.Value, discount)
            ),
            var type => Unhandled("Strike through price is not supported for purchase type {0}", type),
        };
    }

    /// <summary>Rounded to a whole number, then one cent under it, the way shops write a list price.</summary>
    public static float IncreasedPrice(double price, int discount) =>
        (float)Math.Round(price * 100 / (100 - discount), MidpointRounding.ToEven) - 0.01f;

    public static string StorePrice(string storeText, float increased)
    {
        // "N" takes separators and decimals from the current culture, not from the store's text.
        var number = increased.ToString("N", CultureInfo.CurrentCulture);
        var match = PriceRegex.Match(storeText);
        // The pattern needs a decimal part, so "¥500" or an empty text does not match and the
        // number is returned without a symbol.
        if (!match.Success)
            return number;
        // What is left keeps its spacing: "$4.99" leaves "$" and "4,99 €" leaves " €".
        var symbol = storeText.Replace(match.Value, "", StringComparison.Ordinal);
        // The remainder goes behind the number only if the store's text ends with it and does not
        // start with it. If text stood on both sides of the number, the joined remainder matches
        // neither end and goes in front.
        return
            storeText.StartsWith(symbol, StringComparison.Ordinal)
            || !storeText.EndsWith(symbol, StringComparison.Ordinal)
            ? symbol + number
            : number + symbol;
    }

    /// <summary>
    /// Logs instead of throwing, so one unexpected offer costs only its price text.
    /// </summary>
    private string Unhandled(string message, ShopPurchaseType type)
    {
        logger.Error(string.Format(CultureInfo.InvariantCulture, message, type));
        return "";
    }
}
