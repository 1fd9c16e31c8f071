/*
 * Gives tests short ways to a manager or slot by id, and hires by adding manager cards as items,
 * so hiring takes the item path.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Managers;

internal static class Hiring
{
    public static IManagerModel Manager(this GameHarness game, int id) =>
        game.Get<IManagerCollectionModel>().GetManager(id);

    /// <summary>
    /// The first card hires and the rest stay as duplicates: three cards leave two.
    /// </summary>
    public static IManagerModel Hire(this GameHarness game, int id, int cards = 1)
    {
        game.Item(GameItemType.ManagerCard, id).AddAmount(cards);
        return game.Manager(id);
    }

    public static IManagerAssignmentSlotModel Slot(this GameHarness game, ManagerAssignmentArea area, int id = 0) =>
        game.Get<IManagerAssignmentAreaCollectionModel>().GetAreaAssignmentModel(area).GetSlotModel(id);
}
