/*
 * Gives access to the currency models by type. They are picked from the item collection once, at
 * construction, so the items must exist by then and later ones are not found here.
 */
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Currencies;

public interface ICurrencyCollectionProvider
{
    ICurrencyModel this[CurrencyType type] { get; }
}

public sealed class CurrencyCollectionModel(IGameItemCollectionModel items) : ICurrencyCollectionProvider
{
    /// <summary>
    /// An item of a listed kind must be an ICurrencyModel, or the cast below throws. A new currency
    /// has to be listed here to be found.
    /// </summary>
    private static readonly IReadOnlySet<GameItemType> CurrencyKinds = new HashSet<GameItemType>
    {
        GameItemType.PremiumCurrency,
        GameItemType.Cash,
        GameItemType.Reputation,
        GameItemType.AdTickets,
        GameItemType.RegularManagerChestKey,
        GameItemType.PremiumManagerChestKey,
        GameItemType.LightBulbs,
    };

    // One owned item of each kind: a second is a data error, and the dictionary refuses it.
    private readonly Dictionary<CurrencyType, ICurrencyModel> _currencies = items
        .OfTypes(CurrencyKinds)
        .Cast<ICurrencyModel>()
        .ToDictionary(currency => currency.CurrencyType);

    /// <summary>
    /// Throws KeyNotFoundException for a currency that had no item at construction.
    /// </summary>
    public ICurrencyModel this[CurrencyType type] => _currencies[type];
}
