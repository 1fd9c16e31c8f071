/*
 * Converts numbers to currencies and currencies to item kinds by casting, relying on the numbers
 * both enums share.
 */
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Currencies;

public static class CurrencyTypeExtensions
{
    /// <summary>
    /// Unchecked: an undefined number such as 5 passes here and throws only in ToGameItemType.
    /// </summary>
    public static CurrencyType ToCurrencyType(this int number) => (CurrencyType)number;

    public static GameItemType ToGameItemType(this CurrencyType type) =>
        Enum.IsDefined(type) ? (GameItemType)type : throw new ArgumentOutOfRangeException(nameof(type), type, null);
}
