using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Playtest.Pacing;

/// <summary>
/// What a careful player takes from the shop: the free gift whenever it is there, then a chest for each key held,
/// and a chest for gold only once managers are open and the gold would not be missed. One who ignores the managers
/// takes only the gift.
/// </summary>
public sealed class ChestShopper(GameHarness game, bool ignoresManagers)
{
    /// <summary>Gold kept back, so that a chest never empties the purse.</summary>
    private const double GoldReserve = 60;

    private readonly IRemoteShopPackageCollectionModel _catalogue = game.Get<IRemoteShopPackageCollectionModel>();
    private readonly IFeatureUnlockCollectionModel _features = game.Get<IFeatureUnlockCollectionModel>();
    private readonly ICurrencyCollectionProvider _currencies = game.Get<ICurrencyCollectionProvider>();

    public string? Wanted()
    {
        if (!_features[FeatureId.Shop].IsUnlocked.Value)
            return null;
        if (Sells("free_gift"))
            return "free_gift";
        if (ignoresManagers)
            return null;
        if (Holds(CurrencyType.PremiumManagerChestKey, 1) && Sells("chest_director_key"))
            return "chest_director_key";
        if (Holds(CurrencyType.RegularManagerChestKey, 1) && Sells("chest_senior_key"))
            return "chest_senior_key";
        return
            _features[FeatureId.Managers].IsUnlocked.Value
            && Sells("chest_senior_premium", out var chest)
            && Holds(CurrencyType.Premium, chest.Purchasing.CurrencyCost + GoldReserve)
            ? "chest_senior_premium"
            : null;
    }

    private bool Holds(CurrencyType currency, double amount) => _currencies[currency].Amount.Value >= amount;

    private bool Sells(string id) => Sells(id, out _);

    private bool Sells(string id, out IShopPackageModel offer) =>
        _catalogue.TryGet(id, out offer!) && offer.Availability.IsPurchasable.Value && offer.Purchasing.CanAfford.Value;
}
