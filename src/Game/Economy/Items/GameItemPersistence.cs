/*
 * Presents one savegame record as an item's identity plus an observable amount. Identity is read
 * straight from the record, while the amount lives in a property that is synced back to it.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Economy.Items;

public interface IGameItemPersistence
{
    int Id { get; }
    GameItemType GameItemType { get; }
    int SubType { get; }

    /// <summary>Unchecked, so only the item's model writes it.</summary>
    IReactiveProperty<double> Amount { get; }
}

public sealed class GameItemPersistence : AbstractPersistence, IGameItemPersistence
{
    private readonly GameItemSavegame _savegame;

    public GameItemPersistence(GameItemSavegame savegame)
    {
        _savegame = savegame;
        // Starts from the saved amount and is given the setter that copies a change into the
        // record. Without that setter, changes would be lost with this object.
        Amount = CreateSyncedProperty(savegame.Amount, amount => savegame.Amount = amount);
    }

    public int Id => _savegame.Id;
    public GameItemType GameItemType => _savegame.GameItemType;
    public int SubType => _savegame.SubType;
    public IReactiveProperty<double> Amount { get; }

    public sealed class Factory : CustomFactory<GameItemSavegame, IGameItemPersistence, GameItemPersistence>;
}
