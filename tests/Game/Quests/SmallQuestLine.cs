/*
 * Gives the quest tests a short, fixed quest line in place of a bank's own, so that their numbers
 * don't move when the game's tables do. Start puts the table into the game's bindings, unlocks
 * quests and runs one second, after which three slots are filled. The extension members then read
 * those slots and raise levels through the game's own upgrade models.
 */
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using static CountingHouse.Game.Quests.Tables.QuestVisualizationType;

namespace CountingHouse.Tests.Game.Quests;

/// <summary>Seven quests that pay 1 gold each, and milestones at 2, 3, 4, 5 and 7 that pay 100, 200 and so on.</summary>
public static class SmallQuestLine
{
    private static readonly RewardEntry Gold = new(GameItemType.PremiumCurrency, 1);

    /// <summary>
    /// The milestone numbers are quests per step and not totals: 2, 1, 1, 1, 2 add up to 2, 3, 4,
    /// 5, 7. Slots are filled in the order of the list, and the tests name these ids.
    /// </summary>
    private static readonly QuestTable Table = new(
        [
            .. new[] { 2, 1, 1, 1, 2 }.Select(
                (quests, index) => new MilestoneEntry(quests, Gold with { Amount = 100 * (index + 1) })
            ),
        ],
        [
            new(101, UpgradeTellers, Gold, Amount: 2, Level: 2),
            new(102, EarnCash, Gold, Amount: 1000),
            new(103, UpgradeMainHall, Gold, Level: 2),
            new(104, UpgradeVaults, Gold, Amount: 1, Level: 2),
            new(105, UpgradeServiceArea, Gold, Level: 4),
            new(106, EarnCash, Gold, Amount: 500),
            new(107, UpgradeVaultRoom, Gold, Level: 5),
        ]
    );

    public static GameHarness Start()
    {
        var game = GameHarness.Start(scope =>
        {
            // The callback may be handed scopes that hold no quest data. Those are left alone, and
            // the others lose their binding before the new one is put in.
            if (!scope.HasBinding<StageQuestData>())
                return;
            scope.Unbind<StageQuestData>();
            scope.BindInstance(Table.Expand(StageTable.Load(StageId.Stage_0)));
        });
        game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests].Unlock();
        game.Run(1);
        return game;
    }

    extension(GameHarness game)
    {
        // In slot order, the next to be collected first. Single throws if a slot holds no quest or
        // several.
        public List<int> HeldQuests => game.QuestSlots.ConvertAll(slot => slot.QuestId.Value.Single());

        // Returns the slot that holds the quest now. Once collected, the same object goes on with
        // another quest.
        public IQuestModel Quest(int id) => game.QuestSlots.Single(slot => slot.QuestId.Value.Contains(id));

        public void RaiseLevel(AreaId area, int id)
        {
            var upgrades = game
                .BankComponents.Single(component => component.AreaId == area && component.Id == id)
                .UpgradeModel;
            // Adds exactly the cost of the next level. This cash counts as earned, so raising
            // levels also moves the quests that ask for cash, such as 102.
            game.Item(GameItemType.Cash).AddAmount(upgrades.Cost.Value);
            Assert.True(upgrades.TryUpgrade());
        }
    }
}
