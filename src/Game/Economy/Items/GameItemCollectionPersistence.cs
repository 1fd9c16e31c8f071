/*
 * Wraps each savegame record in a persistence object through which its amount is read and written.
 * The wrappers are created once, at construction, so a record added to the savegame afterwards
 * gets none.
 */
namespace CountingHouse.Game.Economy.Items;

public interface IGameItemCollectionPersistence
{
    IReadOnlyList<IGameItemPersistence> GameItems { get; }

    IGameItemPersistence this[GameItemType type, int subType] { get; }
}

public sealed class GameItemCollectionPersistence(
    GameItemCollectionSavegame savegame,
    GameItemPersistence.Factory factory
) : IGameItemCollectionPersistence
{
    public IReadOnlyList<IGameItemPersistence> GameItems { get; } =
    [.. savegame.GameItemSavegames.Select(factory.Create)];

    /// <summary>
    /// Searches in record order and throws InvalidOperationException when no record has this kind
    /// and subtype.
    /// </summary>
    public IGameItemPersistence this[GameItemType type, int subType] =>
        GameItems.First(item => item.GameItemType == type && item.SubType == subType);

    public sealed class Factory
        : CustomFactory<GameItemCollectionSavegame, IGameItemCollectionPersistence, GameItemCollectionPersistence>;
}
