/*
 * Picks the model class for a saved item by its kind and hands it out enabled. Ad tickets and
 * permanent boosts have factories of their own, the remaining currencies become currency models,
 * and the listed kinds get the plain GameItemModel. The collection model calls this for each
 * record, so one record of an unhandled kind makes building the whole collection fail.
 */
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Economy.Items;

public interface IGameItemFactory
{
    IGameItemModel CreateGameItem(IGameItemPersistence persistence);
}

public interface IAdTicketModelFactory : IFactory<IGameItemPersistence, GameItemModel>;

public sealed class GameItemFactory(
    GameItemModel.Factory plainItems,
    CurrencyModel.Factory currencies,
    IPermanentBoostModelFactory permanentBoosts,
    IAdTicketModelFactory adTickets
) : IGameItemFactory
{
    public IGameItemModel CreateGameItem(IGameItemPersistence persistence)
    {
        // Arms are tried from the top. AdTickets (30) also passes IsCurrency, so its arm must stay
        // above that one, or tickets would be built as ordinary currencies.
        IGameItemModel item = persistence.GameItemType switch
        {
            GameItemType.AdTickets => adTickets.Create(persistence),
            GameItemType.PermanentBoost => permanentBoosts.Create(persistence),
            GameItemType.NoAds
            or GameItemType.InstantCash
            or GameItemType.InstantLightBulbs
            or GameItemType.ManagerChest
            or GameItemType.ManagerCard => CreateDefaultGameItem(persistence),
            var type when type.IsCurrency() => currencies.Create(persistence),
            var type => throw new ArgumentOutOfRangeException(
                nameof(persistence),
                $"No Factory declared for GameItemType: {type}"
            ),
        };
        // Makes the starting state the same for all kinds, whichever factory built the item.
        item.SetIsEnabled(true);
        return item;
    }

    public IGameItemModel CreateDefaultGameItem(IGameItemPersistence persistence) => plainItems.Create(persistence);
}
