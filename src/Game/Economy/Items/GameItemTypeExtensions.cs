/*
 * Converts item kinds from numbers and to currencies, and tells which kinds are currencies.
 * CurrencyType alone decides that, so a member added there is recognised without a change here.
 */
using System.Globalization;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Economy.Items;

public static class GameItemTypeExtensions
{
    public static GameItemType ToGameItemType(this int number) => (GameItemType)number;

    /// <summary>
    /// Compares by number: Reputation is 10 in both enums and passes, while NoAds is 2, which
    /// CurrencyType lacks.
    /// </summary>
    public static bool IsCurrency(this GameItemType gameItemType) => Enum.IsDefined((CurrencyType)gameItemType);

    public static CurrencyType ToCurrency(this GameItemType gameItemType) =>
        gameItemType.IsCurrency()
            ? (CurrencyType)gameItemType
            : throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null);

    /// <summary>
    /// Accepts just these four kinds; even a currency such as AdTickets throws.
    /// </summary>
    public static string SubTypeToString(this GameItemType gameItemType, int subType) =>
        gameItemType
            is GameItemType.Cash
                or GameItemType.PremiumCurrency
                or GameItemType.ManagerChest
                or GameItemType.ManagerCard
            ? subType.ToString(CultureInfo.InvariantCulture)
            : throw new ArgumentOutOfRangeException(nameof(gameItemType), gameItemType, null);
}
