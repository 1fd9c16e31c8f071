using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Economy.Currencies;

public interface ICurrencyCollectionProvider
{
    ICurrencyModel this[CurrencyType type] { get; }
}

public sealed class CurrencyCollectionModel(IGameItemCollectionModel items) : ICurrencyCollectionProvider
{
    private readonly Dictionary<CurrencyType, ICurrencyModel> _currencies = items
        .OfType<ICurrencyModel>()
        .ToDictionary(currency => currency.CurrencyType);

    public ICurrencyModel this[CurrencyType type] => _currencies[type];
}
