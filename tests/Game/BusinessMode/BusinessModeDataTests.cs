/*
 * Tests the lookups that BusinessModeImporter builds from its tables, first on the small hand-made
 * set from Small and then on the shipped content. The small set pins down the exact answers,
 * including those for missing and repeated keys. The shipped tables are checked for gaps in each
 * chapter, and a simulated playthrough shows that the light bulbs and manager cards handed out
 * suffice for each audit. Changing the balance of the content can therefore fail the last two
 * tests without any change to the code.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class BusinessModeDataTests
{
    /// <summary>
    /// Kept as a number because the table rows store item types as integers.
    /// </summary>
    private const int LightBulbs = (int)GameItemType.LightBulbs;

    /// <summary>Chapters 1 to 3; chapter 1 has ten steps and milestones every five, one of them paid twice.</summary>
    private static BusinessModeImporter Small() =>
        new(
            new() { Params = [new(1, 5, 10), new(2, 4, 20), new(3, 4, 30)] },
            new()
            {
                Params = [.. Enumerable.Range(0, 11).Select(step => new ChapterStepsEntity.Param(1, step, 100 + step))],
            },
            new() { Params = [new(1, LightBulbs, 0, 9)] },
            new()
            {
                Params =
                [
                    new(1, 1, LightBulbs, 0, 5),
                    new(1, 2, LightBulbs, 0, 6),
                    new(1, 1, (int)GameItemType.PremiumCurrency, 0, 7),
                    new(1, 3, LightBulbs, 0, 8),
                ],
            },
            new()
            {
                Params =
                [
                    .. Enumerable
                        .Range(1, 10)
                        .Select(step => new ChapterStepRewardsEntity.Param(1, step, LightBulbs, 0, step)),
                ],
            },
            new()
            {
                Params =
                [
                    new(1, (int)ManagerSpeciality.Accountancy),
                    new(1, (int)ManagerSpeciality.Operations),
                    new(1, (int)ManagerSpeciality.Accountancy),
                ],
            }
        );

    [Fact]
    public void The_indexes_answer_by_chapter_step_and_milestone()
    {
        var data = Small();

        // Chapter 3 is the last one with a row. NextChapterId still counts on to 4, so
        // HasNextChapter is what tells whether that chapter exists.
        Assert.Equal((true, false, 4), (data.HasNextChapter(2), data.HasNextChapter(3), data.NextChapterId(3)));
        // Costs in the small set are 100 plus the step, so step 5 costs 105. Step 11 has no row
        // and costs 0 instead of failing.
        Assert.Equal(
            (10, 105.0, 0.0),
            (data.GetTotalSteps(1), data.GetStepCompletionCost(1, 5), data.GetStepCompletionCost(1, 11))
        );
        // Milestones fall at their number times the chapter's interval of 5. The third lands on
        // 15, past the chapter's ten steps, and is listed all the same because it has a reward
        // row. Step 0 is a multiple of 5 too, but is no milestone.
        Assert.Equal([5, 10, 15], data.GetChapterMilestones(1).Select(milestone => milestone.RequiredSteps));
        Assert.Equal([5, 10, 15], Enumerable.Range(0, 20).Where(step => data.IsMilestoneStep(1, step)));
        Assert.Equal(10, data.GetRequiredMilestoneSteps(1, 2));
        // Step 7 is no milestone, which gives an empty list and not an exception.
        Assert.Empty(data.GetMilestoneRewards(1, 7));
        // The two rows of milestone 1 are gathered in table order, although a row of milestone 2
        // stands between them.
        Assert.Equal(
            [(GameItemType.LightBulbs, 5.0), (GameItemType.PremiumCurrency, 7.0)],
            data.GetMilestoneRewards(1, 5).Select(item => (item.GameItemType, item.Amount))
        );
        Assert.Equal(4, data.GetStepRewards(1, 4).Single().Amount);
        // This 10 comes from the chapter's own row and only happens to equal the number of steps,
        // which is taken from elsewhere.
        Assert.Equal(10, data.GetRequiredEfficiency(1));
        Assert.Equal(
            [ManagerSpeciality.Accountancy, ManagerSpeciality.Operations, ManagerSpeciality.Accountancy],
            data.GetMiniGameManagerSlots(1)
        );
    }

    [Fact]
    public void Each_lookup_hands_out_lines_of_its_own()
    {
        var data = Small();

        // Two lookups must not share an object, so a caller that changes the item it received
        // cannot alter what the next caller gets.
        Assert.NotSame(data.GetChapterRewards(1)[0], data.GetChapterRewards(1)[0]);
    }

    [Fact]
    public void Missing_keys_and_repeated_rows_fail()
    {
        var data = Small();
        // Chapter 2 has a row of its own but no steps, so its step count cannot be answered. Step
        // 11 fails for rewards, whereas its cost above is 0.
        Assert.Throws<KeyNotFoundException>(() => data.GetTotalSteps(2));
        Assert.Throws<KeyNotFoundException>(() => data.GetStepRewards(1, 11));
        Assert.Throws<KeyNotFoundException>(() => data.GetRequiredMilestoneSteps(1, 4));
        Assert.Throws<KeyNotFoundException>(() => data.GetMiniGameManagerSlots(2));

        // A repeated chapter is refused even if both rows are identical, and a repeated step
        // likewise below, so neither row silently wins.
        Assert.Throws<ArgumentException>(() =>
            new BusinessModeImporter(new() { Params = [new(1, 3, 1), new(1, 3, 1)] }, new(), new(), new(), new(), new())
        );
        Assert.Throws<ArgumentException>(() =>
            new BusinessModeImporter(new(), new() { Params = [new(1, 0, 1), new(1, 0, 2)] }, new(), new(), new(), new())
        );
        // A milestone reward needs its chapter's interval to find the step it belongs to. Chapter
        // 2 has no row here, so the import itself fails rather than a later lookup.
        Assert.Throws<KeyNotFoundException>(() =>
            new BusinessModeImporter(
                new(),
                new(),
                new(),
                new() { Params = [new(2, 1, LightBulbs, 0, 1)] },
                new(),
                new()
            )
        );
    }

    [Fact]
    public void The_shipped_track_is_complete_and_starts_gently()
    {
        var table = ContentFile.Load<BusinessModeTable>(BusinessModeTable.Path);
        var data = table.Import();
        var managers = ContentFile.Load<ManagerTable>(ManagerTable.Path).Import();

        // An interval of 3 puts exactly one milestone within the first three steps, which the sum
        // below includes.
        Assert.Equal(3, table.ShapeOf(1).MilestoneInterval);
        Assert.True(data.GetTotalSteps(1) > 3);
        var firstBulbs = Enumerable
            .Range(1, 3)
            .SelectMany(step => data.GetStepRewards(1, step).Concat(data.GetMilestoneRewards(1, step)))
            .Where(item => item.GameItemType == GameItemType.LightBulbs)
            .Sum(item => item.Amount);
        // By the first milestone the player must be able to afford a manager's first level-up,
        // whose cost is filed under the level it leads to.
        Assert.True(firstBulbs >= managers.GetLevelUpCost(2), $"{firstBulbs} light bulbs do not reach level 2.");

        // Migrated savegames may stand at chapter 90, step 20.
        Assert.True(data.GetTotalSteps(90) >= 20);
        // The line-up panel offers a limited number of seats, so no chapter may ask for more slots
        // than that.
        Assert.True(table.MostSlots <= BusinessModeMiniGameOverviewPanelView.MostSlots);
        foreach (var chapter in Enumerable.Range(1, table.LastChapter))
        {
            var total = data.GetTotalSteps(chapter);
            // Rewards are filed under the step reached and costs under the steps already done. A
            // chapter of ten steps thus needs rewards for 1 to 10 and costs for 0 to 9.
            Assert.All(Enumerable.Range(1, total), step => Assert.NotEmpty(data.GetStepRewards(chapter, step)));
            Assert.All(Enumerable.Range(0, total), step => Assert.True(data.GetStepCompletionCost(chapter, step) > 0));
            Assert.True(data.GetStepCompletionCost(chapter, total) < 1e249);
            Assert.NotEmpty(data.GetChapterRewards(chapter));
            Assert.NotEmpty(data.GetMiniGameManagerSlots(chapter));
            var milestones = data.GetChapterMilestones(chapter);
            // The last milestone has to coincide with the last step: a later one could not be
            // reached, and an earlier one would leave the chapter's end without a milestone
            // reward.
            Assert.Equal(total, milestones.Max(milestone => milestone.RequiredSteps));
            // Cards and chests do not count here, so each milestone also pays something of another
            // kind.
            Assert.All(
                milestones,
                milestone =>
                    Assert.Contains(
                        data.GetMilestoneRewards(chapter, milestone.RequiredSteps),
                        item => item.GameItemType is not (GameItemType.ManagerCard or GameItemType.ManagerChest)
                    )
            );
        }
    }

    /// <summary>
    /// With no more than the tutorials' two managers, the cards that won audits hand out and the light bulbs that the
    /// track pays, each audit can be won: a lower bound, which levels within the first rank and seats greedily.
    /// </summary>
    [Fact]
    public void Every_audit_can_be_won_with_what_the_track_has_given()
    {
        var table = ContentFile.Load<BusinessModeTable>(BusinessModeTable.Path);
        var data = table.Import();
        var managers = ContentFile.Load<ManagerTable>(ManagerTable.Path).Import();
        var modifier = ContentFile.Load<BusinessModeConfig>("config/business-mode.json").BonusSpecialityModifier;
        // Level by manager id, carried from chapter to chapter together with the unspent light
        // bulbs in bulbs.
        var levels = new Dictionary<int, int> { [1] = 1, [2] = 1 };
        var bulbs = 0.0;

        foreach (var chapter in Enumerable.Range(1, table.LastChapter))
        {
            // Cards listed for a chapter count as owned when that chapter begins, so those of
            // chapter 1 are left out. TryAdd gives a new manager level 1 and leaves one already
            // owned at the level reached.
            if (chapter > 1)
                foreach (
                    var card in data.GetChapterRewards(chapter)
                        .Where(item => item.GameItemType == GameItemType.ManagerCard)
                )
                    levels.TryAdd(card.SubType, 1);
            bulbs += Enumerable
                .Range(1, data.GetTotalSteps(chapter))
                .SelectMany(step => data.GetStepRewards(chapter, step).Concat(data.GetMilestoneRewards(chapter, step)))
                .Where(item => item.GameItemType == GameItemType.LightBulbs)
                .Sum(item => item.Amount);
            // Buys the cheapest level-up for as long as the light bulbs last. With managers at
            // levels 3 and 2, the second is raised first if level 3 costs less than level 4. Once
            // all have reached the top of rank 1, FirstOrDefault yields a pair with key 0, which
            // fails the pattern and ends the loop.
            while (
                levels
                    .Where(pair => pair.Value < managers.GetRankMaxLevel(1))
                    .OrderBy(pair => managers.GetLevelUpCost(pair.Value + 1))
                    .FirstOrDefault()
                    is { Key: > 0 } cheapest
                && managers.GetLevelUpCost(cheapest.Value + 1) <= bulbs
            )
            {
                bulbs -= managers.GetLevelUpCost(cheapest.Value + 1);
                levels[cheapest.Key]++;
            }

            var seated = new HashSet<int>();
            var total = 0;
            // Fills the slots in table order, each with the free manager who counts most there. An
            // early slot may take someone worth more in a later one, so the total can fall below
            // the best possible but not exceed it.
            foreach (var speciality in data.GetMiniGameManagerSlots(chapter))
            {
                var best = levels
                    .Keys.Where(id => !seated.Contains(id))
                    .Select(id => (id, counted: Counted(id, speciality)))
                    .MaxBy(x => x.counted);
                if (best.id == 0)
                    break;
                seated.Add(best.id);
                total += best.counted;
            }
            // Reaching the required efficiency exactly is enough.
            Assert.True(
                total >= data.GetRequiredEfficiency(chapter),
                $"Chapter {chapter}: {total} of {data.GetRequiredEfficiency(chapter)}."
            );
        }

        int Counted(int id, ManagerSpeciality slot)
        {
            // Efficiency is taken at rank 1, in keeping with the level cap above. In a matching
            // slot it is multiplied and rounded, with halves going to the even number: 7.5 becomes
            // 8, while 4.5 becomes 4.
            var efficiency = managers.GetEfficiency(id, levels[id], 1);
            return managers.GetSpeciality(id) == slot
                ? (int)MathF.Round(modifier * efficiency, MidpointRounding.ToEven)
                : efficiency;
        }
    }
}
