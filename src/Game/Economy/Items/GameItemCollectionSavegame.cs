/*
 * Plain saved state of the player's items, one record per item; GameItemPersistence writes changed
 * amounts back.
 */
namespace CountingHouse.Game.Economy.Items;

public sealed class GameItemCollectionSavegame
{
    public List<GameItemSavegame> GameItemSavegames = [];
}

public sealed class GameItemSavegame
{
    public int Id;
    public GameItemType GameItemType;
    public int SubType;
    public double Amount;
}
