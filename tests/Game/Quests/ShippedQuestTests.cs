/*
 * Checks the quest tables that the game itself loads, where the neighbouring tests play a small
 * line of their own. The first test holds each bank's table to rules that its texts, rewards and
 * milestones depend on. The second compares the last milestones with the cash that the next bank
 * starts with. The third plays each bank's line to its end in each language and measures the cards
 * on the way, so it is the slow one.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Prestige;
using CountingHouse.Game.Quests.Cards;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Quests;

public sealed class ShippedQuestTests
{
    /// <summary>
    /// Feeds the first test directly and the third through the pairs with languages, so a bank
    /// added here is covered by both.
    /// </summary>
    public static TheoryData<StageId> Banks => [StageId.Stage_0, StageId.Stage_1, StageId.Stage_2];

    [Theory]
    [MemberData(nameof(Banks))]
    public void The_line_is_well_formed(StageId stage)
    {
        var (table, bank) = (QuestTable.Load(stage), StageTable.Load(stage));

        // Each kind of quest has to occur at least once in each bank. Both sides are in the order
        // of the enum, so a kind that is left out shows as a difference.
        Assert.Equal(
            Enum.GetValues<QuestVisualizationType>(),
            table.Quests.Select(quest => quest.Kind).Distinct().Order()
        );
        // If the milestones asked for more quests than the table has, the last one could not be
        // reached.
        Assert.InRange(table.Milestones.Sum(milestone => milestone.Quests), 1, table.Quests.Count);
        Assert.True(table.Milestones.Count >= 3 && table.Milestones.All(milestone => milestone.Quests > 0));
        Assert.All(
            table.Expand(bank).RewardsEntity.Params,
            reward =>
                Assert.True(
                    reward.Amount > 0
                        && (reward.GameItemType.IsCurrency() || reward.GameItemType == GameItemType.InstantCash)
                )
        );
        Assert.All(
            table.Quests,
            quest =>
            {
                var asked = quest.RequirementRows(bank).First();
                Assert.NotEqual(0, quest.Id);
                Assert.True(asked.RequiredAmount > 0);
                // A level is given exactly when the requirement is about upgrading components.
                // Either one without the other fails.
                Assert.Equal(asked.RequirementType.RequiresComponentUpgrade(), asked.RequiredLevel > 0);

                // The texts speak of one vault, and of several desks or carts.
                if (asked.RequirementType == QuestRequirementType.ReachUpgradeLevel)
                    Assert.Equal(quest.Kind == QuestVisualizationType.UpgradeVaults, asked.RequiredAmount == 1);
            }
        );
    }

    [Fact]
    public void A_last_milestone_promises_the_cash_that_the_next_bank_starts_with()
    {
        using var game = GameHarness.Start();
        // Stage_2 is left out, as the promise needs a next bank to start in.
        foreach (var stage in new[] { StageId.Stage_0, StageId.Stage_1 })
            Assert.Equal(
                new RewardEntry(GameItemType.Cash, game.Get<IPrestigeData>().GetStageInitialCash(stage.GetNextStage())),
                QuestTable.Load(stage).Milestones[^1].Reward
            );
    }

    /// <summary>
    /// Pairs each bank with each language, so a new language is played without a change here.
    /// </summary>
    public static TheoryData<StageId, Language> BanksInEveryLanguage =>
        [.. Banks.SelectMany(bank => Enum.GetValues<Language>().Select(language => (bank.Data, language)))];

    [Theory]
    [MemberData(nameof(BanksInEveryLanguage))]
    public void Every_quest_fits_its_card_and_can_be_finished_and_paid(StageId stage, Language language)
    {
        using var game = new GameHarness();
        // Stored before the game is played, so that it already starts in this language.
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play().EnterBank(stage).CollectQuests(0);
        game.Run(0.5);
        var progression = game.Get<IQuestProgressionModel>();

        foreach (var id in game.Get<IQuestData>().OrderedQuestIds)
        {
            // Holds on each round because the quests are collected singly from the front, in the
            // order of the line.
            Assert.Equal(id, game.HeldQuests[0]);
            game.Step();
            var cards = game.FindAll<QuestSlotView>();
            Assert.NotEmpty(cards);
            // A text fails if it overflows or was shrunk below size 13. The failing texts
            // themselves are collected, so the message names them.
            Assert.Empty(
                cards
                    .Select(card => card.RequirementView.RequirementText)
                    .Where(text => text is { Overflows: true } or { FittedFontSize: < 13 })
                    .Select(text => text.PlainText)
            );
            game.CollectQuests(1);
            // Called after each quest, reached milestone or not: a call that comes too early pays
            // nothing and does no harm.
            progression.CompleteMilestone();
        }

        Assert.True(progression.IsFinished.Value);
    }
}
