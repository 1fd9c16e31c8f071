/*
 * Parses enum values from text, by name or by number, and reports failure through the return value
 * instead of an exception.
 */
using System.Globalization;

namespace CountingHouse.Services.RemoteShop.Utilities;

public static class UtilityExtensions
{
    /// <summary>Names in any letter case, or a number written as text.</summary>
    public static bool TryAsShopPurchaseType(this string? text, out ShopPurchaseType purchaseType) =>
        TryParseEnum(text, out purchaseType);

    /// <summary>
    /// The parse result has to be checked first: a failed parse leaves 0 in parsed, which is
    /// RealMoney.
    /// </summary>
    public static bool IsShopPurchaseType(this string? text, ShopPurchaseType expected) =>
        text.TryAsShopPurchaseType(out var parsed) && parsed == expected;

    public static bool TryParseEnum<T>(string? text, out T value)
        where T : struct, Enum
    {
        value = default;
        if (string.IsNullOrWhiteSpace(text))
            return false;
        var trimmed = text.Trim();
        if (int.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            // The number is converted without a lookup among the names of T, so "100" gives Free,
            // and a number that has no name succeeds too.
            value = (T)Enum.ToObject(typeof(T), number);
            return true;
        }
        // Enum.TryParse would also take "1, 2" as flags.
        foreach (var name in Enum.GetNames<T>())
        {
            if (!string.Equals(name, trimmed, StringComparison.OrdinalIgnoreCase))
                continue;
            value = Enum.Parse<T>(name);
            return true;
        }
        return false;
    }
}
