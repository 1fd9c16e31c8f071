/*
 * Brings a game's quests forward by calling its models directly. Fulfil meets one quest's
 * requirement, CollectQuests does so for the leftmost slot and collects it, ReachMilestone repeats
 * that until a milestone can be claimed, and FinishQuests claims one after another. The last three
 * return the game, so that calls can be chained.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Harness;

/// <summary>Works through quests with cash from nowhere, and without the screens.</summary>
public static class QuestSetups
{
    extension(GameHarness game)
    {
        /// <summary>The slots that hold a quest, from left to right.</summary>
        public List<IQuestModel> QuestSlots =>
            [
                .. game.Get<IQuestCollectionModel>()
                    .ActiveQuestModels.Where(slot => slot.QuestId.Value.IsPresent)
                    .OrderBy(slot => slot.QuestSlot.Value),
            ];

        /// <summary>Buys or earns what the slot's quest asks for, and closes the panels that this brings up.</summary>
        public void Fulfil(IQuestModel slot)
        {
            // Single throws for an empty slot, so pass one from QuestSlots.
            var asked = game.Get<IQuestData>().GetQuestRequirements(slot.QuestId.Value.Single());
            var cash = game.Currency(CurrencyType.Cash);
            if (!asked.RequirementType.RequiresComponentUpgrade())
                cash.Add(asked.Required, EconomyTransactionSource.Untracked);

            // Listed once, since upgrades change the levels but not which components the quest
            // names.
            var listed = game.BankComponents.Where(IsListed).Select(component => component.UpgradeModel).ToList();
            while (!slot.RequirementModel.Value.Single().IsCompleted.Value)
            {
                // The lowest level goes first, so the components rise together: levels 3, 1 and 2
                // become 3, 2 and 2.
                var lowest = listed.Where(upgrades => !upgrades.IsMaxed.Value).MinBy(upgrades => upgrades.Level.Value);
                // Twice the cost is added before each purchase. If all are maxed, or none is
                // listed, lowest is null: nothing is added, and the next check throws instead of
                // looping for ever.
                cash.Add(2 * (lowest?.Cost.Value ?? 0), EconomyTransactionSource.Untracked);
                if (lowest?.TryUpgrade() != true)
                    throw new InvalidOperationException($"Out of reach: {asked}");
            }

            var panels = game.Get<IPanelManagementService>();
            // The step comes first, so that panels brought up by the purchases are there to be
            // closed.
            game.Step();
            panels.CloseAllPanels();

            bool IsListed(IComponentModel component) =>
                component.AreaId == asked.AreaId && asked.ComponentIds.Contains(component.Id);
        }

        public GameHarness CollectQuests(int count)
        {
            game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests].Unlock();
            for (var i = 0; i < count; i++)
            {
                // Read anew in each round, because collecting changes what the slots hold. It
                // throws if no slot holds a quest.
                var slot = game.QuestSlots[0];
                game.Fulfil(slot);
                slot.Collect();
            }
            return game;
        }

        /// <summary>Leaves it unclaimed.</summary>
        public GameHarness ReachMilestone()
        {
            while (!game.Get<IQuestProgressionModel>().CanComplete.Value)
                game.CollectQuests(1);
            return game;
        }

        /// <summary>Claims each milestone on the way, until the next-bank button is up.</summary>
        public GameHarness FinishQuests()
        {
            var progression = game.Get<IQuestProgressionModel>();
            // The check follows each reach, so the milestone that is reached once the progression
            // is finished stays unclaimed.
            for (game.ReachMilestone(); !progression.IsFinished.Value; game.ReachMilestone())
                progression.CompleteMilestone();
            return game;
        }
    }
}
