using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.Data;

/// <summary>
/// The chapter track as a designer writes it: a few shapes and growth rates, which expand into the rows of every
/// chapter up to <see cref="LastChapter"/>. Migrated savegames may stand as far as chapter 90.
/// </summary>
/// <param name="Shapes">Ascending by their first chapter; each holds until the next one begins.</param>
/// <param name="StepCost">The cash of a chapter's first step, growing with each step and each chapter.</param>
/// <param name="StepLightBulbs">What each bought step pays, growing with each chapter.</param>
/// <param name="MilestoneLightBulbs">What each milestone pays on top, growing with each chapter.</param>
/// <param name="RequiredEfficiency">The audit's requirement: first chapter, then more for each chapter.</param>
/// <param name="MilestoneExtras">The further lines of milestone n, for n from 1; the last one repeats.</param>
/// <param name="ChapterCards">The managers whose cards the won audits hand out, one a chapter, in turn.</param>
/// <param name="ChapterExtras">What every won audit pays besides its card.</param>
public sealed record BusinessModeTable(
    int LastChapter,
    IReadOnlyList<BusinessModeTable.Shape> Shapes,
    BusinessModeTable.Growth StepCost,
    BusinessModeTable.Growth StepLightBulbs,
    BusinessModeTable.Growth MilestoneLightBulbs,
    BusinessModeTable.Line RequiredEfficiency,
    IReadOnlyList<IReadOnlyList<BusinessModeTable.Item>> MilestoneExtras,
    IReadOnlyList<int> ChapterCards,
    IReadOnlyList<BusinessModeTable.Item> ChapterExtras
) : ICheckedContent
{
    public const string Path = "tables/business-mode.json";

    /// <param name="Slots">The audit's slots by their bonus speciality, in the order they are shown.</param>
    public sealed record Shape(
        int FromChapter,
        int MilestoneInterval,
        int Milestones,
        IReadOnlyList<ManagerSpeciality> Slots
    )
    {
        public int Steps => MilestoneInterval * Milestones;
    }

    public sealed record Growth(double First, double PerStep = 1, double PerChapter = 1)
    {
        public double At(int chapter, int step = 0) =>
            Math.Round(First * Math.Pow(PerStep, step) * Math.Pow(PerChapter, chapter - 1));
    }

    public sealed record Line(double First, double PerChapter)
    {
        public int At(int chapter) => (int)Math.Round(First + PerChapter * (chapter - 1));
    }

    public sealed record Item(GameItemType Type, int Amount, int SubType = 0);

    /// <summary>The greatest number of audit slots of any chapter.</summary>
    public int MostSlots => Shapes.Max(shape => shape.Slots.Count);

    public Shape ShapeOf(int chapter) => Shapes.Last(shape => shape.FromChapter <= chapter);

    public void Check(ContentRules rules)
    {
        rules.Require(LastChapter >= 1, "lastChapter", "There must be a chapter.");
        rules.Require(
            Shapes.Count > 0 && Shapes[0].FromChapter == 1,
            "shapes[0]",
            "The first shape starts at chapter 1."
        );
        foreach (var (index, shape) in Shapes.Index())
        {
            var place = $"shapes[{index}]";
            rules.Require(
                index == 0 || shape.FromChapter > Shapes[index - 1].FromChapter,
                place,
                "Shapes must ascend."
            );
            rules.Require(shape.MilestoneInterval >= 1 && shape.Milestones >= 1, place, "A chapter needs a milestone.");
            rules.Require(shape.Slots.Count >= 1, $"{place}.slots", "An audit needs a slot.");
        }
        rules.Require(MilestoneExtras.Count > 0, "milestoneExtras", "Milestone 1 needs its lines.");
        rules.Require(ChapterCards.Count > 0, "chapterCards", "A won audit hands out a card.");
    }

    public BusinessModeImporter Import()
    {
        var chapters = Enumerable.Range(1, LastChapter).ToList();
        ChapterMilestoneRewardsEntity.Param Milestone(
            int chapter,
            int milestone,
            GameItemType type,
            int sub,
            double amount
        ) => new(chapter, milestone, (int)type, sub, amount);
        return new(
            new()
            {
                Params =
                [
                    .. chapters.Select(c => new ChaptersEntity.Param(
                        c,
                        ShapeOf(c).MilestoneInterval,
                        RequiredEfficiency.At(c)
                    )),
                ],
            },
            new()
            {
                Params =
                [
                    .. from c in chapters
                    from step in Enumerable.Range(0, ShapeOf(c).Steps + 1)
                    select new ChapterStepsEntity.Param(c, step, StepCost.At(c, step)),
                ],
            },
            new()
            {
                Params =
                [
                    .. from c in chapters
                    from item in ChapterExtras.Prepend(
                        new Item(GameItemType.ManagerCard, 1, ChapterCards[(c - 1) % ChapterCards.Count])
                    )
                    select new ChapterRewardsEntity.Param(c, (int)item.Type, item.SubType, item.Amount),
                ],
            },
            new()
            {
                Params =
                [
                    .. from c in chapters
                    from milestone in Enumerable.Range(1, ShapeOf(c).Milestones)
                    from row in MilestoneExtras[Math.Min(milestone, MilestoneExtras.Count) - 1]
                        .Select(item => Milestone(c, milestone, item.Type, item.SubType, item.Amount))
                        .Prepend(
                            Milestone(c, milestone, GameItemType.LightBulbs, 0, MilestoneLightBulbs.At(c) * milestone)
                        )
                    select row,
                ],
            },
            new()
            {
                Params =
                [
                    .. from c in chapters
                    from step in Enumerable.Range(1, ShapeOf(c).Steps)
                    select new ChapterStepRewardsEntity.Param(
                        c,
                        step,
                        (int)GameItemType.LightBulbs,
                        0,
                        (int)StepLightBulbs.At(c)
                    ),
                ],
            },
            new()
            {
                Params =
                [
                    .. from c in chapters
                    from speciality in ShapeOf(c).Slots
                    select new MiniGameSlotsEntity.Param(c, (int)speciality),
                ],
            }
        );
    }
}
