/*
 * Checks the rules of quest slots, saved progress and milestone pay on the models, without opening
 * a panel. Each test starts its own game on the small quest line, whose three slots first hold
 * 101, 102 and 103. Many tests change the state or the savegame itself and then restart, so that
 * what is checked has been through saving and loading. Expected ids and sums follow from the table
 * in SmallQuestLine and change with it.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Quests;

public sealed class QuestModelTests : IDisposable
{
    private readonly GameHarness _game = SmallQuestLine.Start();

    private IQuestProgressionModel Progression => _game.Get<IQuestProgressionModel>();
    private QuestSavegame Saved => _game.Get<Savegame>().Data.QuestSavegame;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_collected_slot_takes_the_next_quest_and_moves_to_the_end()
    {
        var (slot, gold) = (_game.Quest(102), _game.AmountOf(GameItemType.PremiumCurrency));
        // Notes with each claim whether the completion time was already stored at that moment,
        // which shows the order of the two.
        var claimed = slot
            .OnQuestClaimed.Select(id =>
                (id, _game.Get<IQuestPersistence>().GetRequirementPersistence(id).QuestCompletedTimestamp != default)
            )
            .Record();
        _game.Fulfil(slot);
        slot.Collect();
        // The slot has moved on to 104, which isn't met, so the second call must neither claim nor
        // pay.
        slot.Collect();

        Assert.Equal([(102, true)], claimed);
        Assert.Equal(gold + 1, _game.AmountOf(GameItemType.PremiumCurrency));
        Assert.Equal([101, 103, 104], _game.HeldQuests);
        _game.Restart();
        Assert.Equal([101, 103, 104], _game.HeldQuests);
        Assert.Equal([102], Saved.CompletedQuests);
    }

    [Fact]
    public void Earnings_count_whatever_is_spent_and_survive_a_restart()
    {
        var start = _game.AmountOf(GameItemType.Cash);
        // The balance goes up 100, down 60 and up 30. Rises alone count, which makes 130 although
        // the balance is just 70 above its start.
        foreach (var balance in new[] { 100, 40, 70 })
            _game.Currency(CurrencyType.Cash).SetAmount(start + balance);
        _game.Restart();
        var requirement = _game.Quest(102).RequirementModel.Value.Single();
        Assert.Equal(130, requirement.Current.Value);

        _game.Item(GameItemType.Cash).AddAmount(1120);
        Assert.Equal(
            (1000, 1f, true),
            (requirement.Current.Value, requirement.Progress.Value, requirement.IsCompleted.Value)
        );
        // The model stops at the 1000 asked for, while the savegame keeps the full 130 + 1120 =
        // 1250.
        Assert.Equal(1250, Saved.ActiveQuests[1].Current);
    }

    [Fact]
    public void A_quest_that_is_met_on_arrival_completes_once_even_across_a_restart()
    {
        _game.Run(30);
        // This records the slot and not the quest: it completes 102, takes 105 after the second
        // collection and completes that as well, hence two.
        var completions = _game.Quest(102).OnQuestCompleted.Record();
        _game.CollectQuests(2);

        Assert.Equal(2, completions.Count);
        var stamp = _game.Get<IQuestPersistence>().GetRequirementPersistence(105).QuestCompletedTimestamp;
        // Five seconds pass while the game is closed, so a second completion on loading would
        // leave a different stamp.
        _game.Restart(TimeSpan.FromSeconds(5));
        Assert.Equal(stamp, _game.Get<IQuestPersistence>().GetRequirementPersistence(105).QuestCompletedTimestamp);
    }

    [Fact]
    public void Slots_with_a_repeated_or_unknown_quest_take_free_ones()
    {
        Saved.ActiveQuests[1].QuestId = 101;
        Saved.ActiveQuests[2].QuestId = 999;
        // The first 101 stays. The slot that repeats it and the one with the unknown 999 are
        // filled from the start of the line with 102 and 103.
        _game.Restart();

        Assert.Equal([101, 102, 103], _game.HeldQuests);
    }

    [Fact]
    public void One_claim_pays_every_reached_milestone_and_the_last_pays_once()
    {
        _game.CollectQuests(1);
        Assert.Equal((0.5f, false), (Progression.Progress.Value, Progression.CanComplete.Value));
        Assert.Equal(0, Claim());

        _game.CollectQuests(5);
        // Six quests pass the milestones at 2, 3, 4 and 5, so one call pays 1000. The sixth is one
        // of the two that the fifth milestone needs, which gives 0.5.
        Assert.Equal(100 + 200 + 300 + 400, Claim());
        Assert.Equal((5, 0.5f), (Progression.Milestone.Value, Progression.Progress.Value));

        _game.CollectQuests(1);
        Assert.True(Progression.IsFinished.Value);
        // The line counts as finished before its last milestone is claimed. The tuple claims
        // twice, left to right: 500, then nothing.
        Assert.Equal((500, 0), (Claim(), Claim()));
        _game.Restart();
        Assert.Empty(_game.HeldQuests);

        double Claim()
        {
            var before = _game.AmountOf(GameItemType.PremiumCurrency);
            Progression.CompleteMilestone();
            return _game.AmountOf(GameItemType.PremiumCurrency) - before;
        }
    }

    [Fact]
    public void Another_banks_quests_are_dropped_even_at_a_milestone_that_this_bank_lacks()
    {
        // Progress has to exist first, or the fresh start expected below would prove nothing.
        // Milestone 9 lies beyond the five of this line, so loading must not look it up.
        _game.CollectQuests(2);
        (Saved.ActiveStageId, Saved.Milestone) = (StageId.Stage_2, 9);
        _game.Restart();

        Assert.Equal([101, 102, 103], _game.HeldQuests);
        Assert.Equal((1, 0f), (Progression.Milestone.Value, Progression.Progress.Value));
    }
}
