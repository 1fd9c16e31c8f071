/*
 * Answers questions about chapters, steps, milestones and audit slots from dictionaries keyed by
 * chapter. The constructor groups the flat table rows, keeping their order within each group, and
 * the getters then only look up. Most lookups use the indexer, so an unknown chapter throws
 * instead of giving an empty result. Reward getters copy their items before handing them out,
 * while milestones and slots are returned as the stored collections, which callers must leave
 * unchanged.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.Data;

/// <summary>Indexes the six tables once; they never change after.</summary>
public sealed class BusinessModeImporter : IBusinessModeData
{
    private readonly Dictionary<int, ChaptersEntity.Param> _chapters;
    private readonly Dictionary<int, Dictionary<int, ChapterStepsEntity.Param>> _steps;
    private readonly Dictionary<int, IRewardItem[]> _chapterRewards;
    private readonly Dictionary<int, Dictionary<int, IRewardItem[]>> _milestoneRewards;
    private readonly Dictionary<int, Dictionary<int, IRewardItem[]>> _stepRewards;
    /// <summary>
    /// In table order, which callers looking for the last milestone reached depend on.
    /// </summary>
    private readonly Dictionary<int, List<BusinessModeMilestoneDto>> _milestones;
    private readonly Dictionary<int, ManagerSpeciality[]> _slots;

    public BusinessModeImporter(
        ChaptersEntity chapters,
        ChapterStepsEntity steps,
        ChapterRewardsEntity chapterRewards,
        ChapterMilestoneRewardsEntity milestoneRewards,
        ChapterStepRewardsEntity stepRewards,
        MiniGameSlotsEntity slots
    )
    {
        // Filled first because the milestones below read their interval from it. Add throws on a
        // second row for the same chapter.
        _chapters = [];
        foreach (var row in chapters.Params)
            _chapters.Add(row.ChapterId, row);
        _steps = [];
        foreach (var row in steps.Params)
        {
            if (!_steps.TryGetValue(row.ChapterId, out var rows))
                _steps[row.ChapterId] = rows = [];
            // A repeated step within one chapter throws here, while loading.
            rows.Add(row.StepIndex, row);
        }
        // Several rows for one chapter become several rewards, in table order.
        _chapterRewards = chapterRewards
            .Params.GroupBy(row => row.ChapterId)
            .ToDictionary(
                group => group.Key,
                group => group.Select(row => Item(row.GameItemType, row.SubItemType, row.Amount)).ToArray()
            );
        _milestoneRewards = ByChapterAnd(
            milestoneRewards.Params,
            row => row.ChapterId,
            row => row.MilestoneId,
            row => Item(row.GameItemType, row.SubItemType, row.Amount)
        );
        // Keyed by the steps bought after the purchase, so the first step's rewards stand under 1,
        // while its price stands under 0.
        _stepRewards = ByChapterAnd(
            stepRewards.Params,
            row => row.ChapterId,
            row => row.StepIndex,
            row => Item(row.GameItemType, row.SubItemType, row.Amount)
        );
        // GroupBy keeps the order in which the table first names each key.
        _milestones = milestoneRewards
            .Params.GroupBy(row => row.ChapterId)
            .ToDictionary(
                chapter => chapter.Key,
                chapter =>
                    chapter
                        .GroupBy(row => row.MilestoneId)
                        .Select(milestone => new BusinessModeMilestoneDto(
                            milestone.Key,
                            milestone.Key * _chapters[chapter.Key].MilestoneInterval
                        ))
                        .ToList()
            );
        // One entry per row, so a speciality listed twice gives two slots.
        _slots = slots
            .Params.GroupBy(row => row.ChapterId)
            .ToDictionary(
                group => group.Key,
                group => group.Select(row => (ManagerSpeciality)row.SlotBonusSpeciality).ToArray()
            );
    }

    /// <summary>
    /// Chapter ids must run without gaps: with chapters 1, 2 and 4, chapter 2 counts as the last.
    /// </summary>
    public bool HasNextChapter(int chapter) => _chapters.ContainsKey(chapter + 1);

    public int NextChapterId(int chapter) => chapter + 1;

    public IRewardItem[] GetChapterRewards(int chapter) => Fresh(_chapterRewards[chapter]);

    /// <summary>
    /// The highest index, not the number of rows: indexes 0 to 10 give 10.
    /// </summary>
    public int GetTotalSteps(int chapter) => _steps[chapter].Keys.Max();

    /// <summary>
    /// A step without a row costs 0, but a chapter without rows throws.
    /// </summary>
    public double GetStepCompletionCost(int chapter, int step) =>
        _steps[chapter].TryGetValue(step, out var row) ? row.StepCost : 0;

    /// <summary>
    /// Compares steps, not milestone ids: with an interval of 5, milestone 2 is reached at step 10
    /// only. The chapter needs at least one milestone row, or the lookup throws.
    /// </summary>
    public bool IsMilestoneStep(int chapter, int step) =>
        _milestones[chapter].Any(milestone => milestone.RequiredSteps == step);

    /// <summary>
    /// A step that is no milestone gives an empty array. Otherwise the step is turned back into the
    /// milestone id, the key the rewards are stored under.
    /// </summary>
    public IRewardItem[] GetMilestoneRewards(int chapter, int step) =>
        _milestones[chapter].FirstOrDefault(milestone => milestone.RequiredSteps == step) is { } reached
            ? Fresh(_milestoneRewards[chapter][reached.MilestoneId])
            : [];

    /// <summary>
    /// Each step that can be bought needs a reward row, because a missing one throws.
    /// </summary>
    public IRewardItem[] GetStepRewards(int chapter, int step) => Fresh(_stepRewards[chapter][step]);

    public IReadOnlyCollection<BusinessModeMilestoneDto> GetChapterMilestones(int chapter) => _milestones[chapter];

    /// <summary>
    /// Unlike the lookup by step, an unknown milestone id is an error here, and the message names
    /// both ids.
    /// </summary>
    public int GetRequiredMilestoneSteps(int chapter, int milestoneId) =>
        _milestones[chapter].FirstOrDefault(milestone => milestone.MilestoneId == milestoneId)?.RequiredSteps
        ?? throw new KeyNotFoundException($"Chapter {chapter} has no milestone {milestoneId}.");

    public double GetRequiredEfficiency(int chapter) => _chapters[chapter].RequiredMiniGameEfficiency;

    public IEnumerable<ManagerSpeciality> GetMiniGameManagerSlots(int chapter) => _slots[chapter];

    /// <summary>
    /// Groups rows by chapter, then by the second key. Rows sharing both keys are collected into
    /// one array, so a step or milestone can pay several items.
    /// </summary>
    private static Dictionary<int, Dictionary<int, IRewardItem[]>> ByChapterAnd<TRow>(
        IEnumerable<TRow> rows,
        Func<TRow, int> chapterOf,
        Func<TRow, int> keyOf,
        Func<TRow, IRewardItem> itemOf
    ) =>
        rows.GroupBy(chapterOf)
            .ToDictionary(
                chapter => chapter.Key,
                chapter => chapter.GroupBy(keyOf).ToDictionary(key => key.Key, key => key.Select(itemOf).ToArray())
            );

    /// <summary>
    /// The cast does not check that the number is a defined item type, so a wrong one in a table
    /// passes through here.
    /// </summary>
    private static IRewardItem Item(int type, int subType, double amount) =>
        new RewardItem((GameItemType)type, subType, amount);

    // The reward pipeline writes onto the lines it is handed, so each caller gets lines of its own.
    private static IRewardItem[] Fresh(IRewardItem[] items) =>
        [.. items.Select(item => Item((int)item.GameItemType, item.SubType, item.Amount))];
}
