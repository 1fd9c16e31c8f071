/*
 * Looks up items and currencies through the innermost loaded scope on each call, so the result
 * follows a restart.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Harness;

/// <summary>Short ways to what the player owns.</summary>
public static class Belongings
{
    public static IGameItemModel Item(this GameHarness game, GameItemType type, int subType = 0) =>
        game.Get<IGameItemCollectionModel>()[type, subType];

    /// <summary>
    /// The cast exposes SetAmount, with which tests set a balance directly.
    /// </summary>
    public static IDebugCurrencyModel Currency(this GameHarness game, CurrencyType type) =>
        (IDebugCurrencyModel)game.Get<ICurrencyCollectionProvider>()[type];

    public static double AmountOf(this GameHarness game, GameItemType type, int subType = 0) =>
        game.Item(type, subType).Amount.Value;
}
