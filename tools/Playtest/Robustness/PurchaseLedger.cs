using System.Text.Json;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.Store.Module;
using CountingHouse.Services.Store.StandIn;

namespace CountingHouse.Playtest.Robustness;

/// <summary>
/// Buys gold from the local store while the program is closed, as a player whose phone took the money and went off
/// before the game heard of it, and holds what the game paid against what was bought.
/// </summary>
internal sealed class PurchaseLedger
{
    private readonly (ProductDefinition Product, double Gold)[] _packs;
    private readonly double _goldAtStart;
    private readonly Dictionary<string, double> _bought = [];

    /// <param name="game">In its bank, with nothing bought yet.</param>
    public PurchaseLedger(GameHarness game)
    {
        _packs =
        [
            .. game.Get<IRemoteShopPackageCollectionModel>()
                .Packages.Where(IsGoldForMoney)
                .Select(offer =>
                    (
                        new ProductDefinition(
                            offer.Purchasing.StoreId,
                            offer.Purchasing.StoreId,
                            StoreProductType.Consumable
                        ),
                        offer.Content.PackageItems.Sum(item => item.Amount)
                    )
                )
                .DistinctBy(pack => pack.Item1.Id),
        ];
        if (_packs.Length == 0)
            throw new InvalidOperationException("The shop sells no gold for money.");
        _goldAtStart = game.AmountOf(GameItemType.PremiumCurrency);
        if (game.Get<IRemoteShopPurchaseHistoryModel>().All.Count > 0)
            throw new InvalidOperationException("The game has bought something already.");
    }

    public int Bought => _bought.Count;

    /// <summary>Up to three packs, none that waits for the game already: the store refuses a second one of those.</summary>
    public void Buy(string folder, Random random)
    {
        var preferences = PreferencesOf(folder);
        var waiting = Unconfirmed(preferences);
        var free = _packs.Where(pack => !waiting.Any(purchase => purchase.ProductId == pack.Product.Id)).ToArray();
        var bought = free.Length == 0 ? [] : random.GetItems(free, random.Next(1, 4)).DistinctBy(pack => pack.Product);
        foreach (var (product, gold) in bought)
        {
            var purchase = LocalPurchase.New(product);
            waiting = [.. waiting, purchase];
            _bought.Add(purchase.TransactionId, gold);
        }
        preferences.SetString(
            LocalStore.UnconfirmedKey,
            JsonSerializer.Serialize(waiting, LocalStoreJson.Default.LocalPurchaseArray)
        );
        preferences.Save();
    }

    /// <summary>Whether the store in this folder has heard of every purchase that it delivered.</summary>
    public static bool IsAllConfirmed(string folder) => Unconfirmed(PreferencesOf(folder)).Length == 0;

    /// <summary>What the store in this folder still waits to hear about; it is taken out, so that a game on the folder pays nothing.</summary>
    public static LocalPurchase[] TakeUnconfirmed(string folder)
    {
        var preferences = PreferencesOf(folder);
        var waiting = Unconfirmed(preferences);
        preferences.DeleteKey(LocalStore.UnconfirmedKey);
        preferences.Save();
        return waiting;
    }

    /// <summary>Throws unless each purchase was paid once or waits at the store, and the gold is what was paid.</summary>
    /// <param name="isSettled">Whether all must have been paid by now.</param>
    /// <returns>How many were paid, and how many of those the store has not heard of.</returns>
    public (int Paid, int Unconfirmed) Check(GameHarness game, LocalPurchase[] waiting, bool isSettled)
    {
        var payments = game.Get<IRemoteShopPurchaseHistoryModel>()
            .All.Where(entry => entry.IsConsumed())
            .GroupBy(entry => entry.StoreTransactionId.Value)
            .ToDictionary(group => group.Key, group => group.Count());
        if (payments.Keys.Except(_bought.Keys).FirstOrDefault() is { } stranger)
            throw new InvalidOperationException($"{stranger} was paid, but nobody bought it.");
        if (payments.FirstOrDefault(payment => payment.Value > 1) is { Key: { } twice })
            throw new InvalidOperationException($"{twice} was paid {payments[twice]} times.");
        var waitingIds = waiting.Select(purchase => purchase.TransactionId).ToHashSet();
        var unpaid = _bought.Keys.Where(id => !payments.ContainsKey(id)).ToArray();
        if (unpaid.FirstOrDefault(id => isSettled || !waitingIds.Contains(id)) is { } lost)
            throw new InvalidOperationException(
                isSettled ? $"{lost} was never paid." : $"{lost} was lost: not paid, and the store forgot it."
            );

        var gold = game.AmountOf(GameItemType.PremiumCurrency);
        var paidGold = _goldAtStart + payments.Keys.Sum(id => _bought[id]);
        if (gold != paidGold)
            throw new InvalidOperationException($"The player has {gold} gold, and {paidGold} were paid for.");
        return (payments.Count, payments.Keys.Count(waitingIds.Contains));
    }

    private static bool IsGoldForMoney(IShopPackageModel offer) =>
        offer.Purchasing.PurchaseType == ShopPurchaseType.RealMoney
        && offer.Purchasing.ProductType == StoreProductType.Consumable
        && offer.Content.PackageItems is { Length: > 0 } items
        && items.All(item => item.GameItemType == (int)GameItemType.PremiumCurrency);

    private static Preferences PreferencesOf(string folder) => new(new HeadlessPlatform(folder), new EngineLog());

    private static LocalPurchase[] Unconfirmed(Preferences preferences) =>
        JsonSerializer.Deserialize(
            preferences.GetString(LocalStore.UnconfirmedKey, "[]") is { Length: > 0 } text ? text : "[]",
            LocalStoreJson.Default.LocalPurchaseArray
        ) ?? [];
}
