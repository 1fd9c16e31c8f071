/*
 * Checks the item tables as the game's own installer binds them. For every item kind it compares
 * the ids, subtype flag, consumable flag and weight with expected values, then looks items up by
 * id and by kind plus subtype. xUnit builds a new instance per test, so the container is installed
 * afresh for both.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Startup;

namespace CountingHouse.Tests.Game.Economy;

public sealed class GameItemTablesTests
{
    private readonly Container _container = new();

    public GameItemTablesTests() => _container.Install<DataInstaller>();

    [Fact]
    public void EveryKindHasItemsADefinitionAndAWeight()
    {
        var items = _container.Resolve<IGameItemData>();
        foreach (var type in Enum.GetValues<GameItemType>())
        {
            int[] ids = type switch
            {
                GameItemType.ManagerChest => [101, 102, 103],
                GameItemType.ManagerCard => [.. Enumerable.Range(1001, 24)],
                _ => [(int)type],
            };
            // The comparison is ordered, so All() must yield the chests as 101 to 103 and the
            // cards as 1001 to 1024, ascending.
            Assert.Equal(ids, items.All().Where(item => item.GameItemType == type).Select(item => item.Id));
            Assert.Equal(ids.Length > 1, items.HasSubType(type));
            Assert.Equal((int)type is 20 or 21 or 60, items.IsConsumable(type));
            Assert.True(_container.Resolve<IGameItemWeightsData>().GetWeight(type) > 0);
        }
    }

    [Fact]
    public void ItemsAreFoundBothWays()
    {
        var items = _container.Resolve<IGameItemData>();

        var reward = items.CreateRewardItem(1012, 3);

        // Card subtypes count from 1, so id 1012 is subtype 12, while chest id 101 is subtype 0.
        Assert.Equal((GameItemType.ManagerCard, 12, 3.0), (reward.GameItemType, reward.SubType, reward.Amount));
        Assert.Equal(101, items.GetId(GameItemType.ManagerChest, 0));
        Assert.Equal(
            "No GameItem found with ID [7]",
            Assert.Throws<KeyNotFoundException>(() => items.GetSubType(7)).Message
        );
        Assert.Throws<KeyNotFoundException>(() => items.GetId(GameItemType.Cash, 1));
    }
}
