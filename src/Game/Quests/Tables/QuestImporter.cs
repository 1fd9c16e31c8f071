/*
 * Indexes the flat rows of StageQuestData by id and answers the IQuestData queries from those
 * lookups. The constructor does all the indexing, and a duplicate quest, reward or milestone id
 * makes it throw. Milestones are ordered by SequenceIndex, not by id, and the queries about
 * earlier and later ones compare those places. A reward is found in two steps, from the quest or
 * milestone to its RewardId and from there to the item.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

public sealed class QuestImporter : IQuestData
{
    private readonly Dictionary<int, QuestsEntity.Param> _quests;
    private readonly Dictionary<int, QuestRequirementDto> _requirements;
    private readonly Dictionary<int, RewardItem> _rewards;
    private readonly Dictionary<int, QuestMilestoneEntity.Param> _milestones;

    public QuestImporter(StageQuestData data)
    {
        _quests = data.QuestsEntity.Params.ToDictionary(row => row.QuestId);
        // Folds the rows of a quest into one requirement, so three component rows become one entry
        // with three component ids. A quest without rows gets no entry, and GetQuestRequirements
        // throws for it.
        _requirements = data
            .RequirementsEntity.Params.GroupBy(row => row.QuestId)
            .ToDictionary(rows => rows.Key, ToRequirement);
        _rewards = data.RewardsEntity.Params.ToDictionary(
            row => row.RewardId,
            row => new RewardItem(row.GameItemType, row.SubItemType, row.Amount)
        );
        _milestones = data.MilestoneEntity.Params.ToDictionary(row => row.QuestMilestoneId);
        OrderedQuestIds = [.. data.QuestsEntity.Params.OrderBy(row => row.SequenceIndex).Select(row => row.QuestId)];
        Milestones =
        [
            .. data.MilestoneEntity.Params.OrderBy(row => row.SequenceIndex).Select(row => row.QuestMilestoneId),
        ];
    }

    public IReadOnlyList<int> OrderedQuestIds { get; }
    public IReadOnlyList<int> Milestones { get; }

    /// <summary>
    /// Leaves out the milestone itself: with amounts 3, 5 and 4 in order, the third milestone gives
    /// 8 and the first gives 0.
    /// </summary>
    public int GetPreviousRequiredQuestAmount(int milestoneId) =>
        Milestones.Where(id => PlaceOf(id) < PlaceOf(milestoneId)).Sum(GetRequiredQuestAmount);

    public int GetRequiredQuestAmount(int milestoneId) => _milestones[milestoneId].QuestAmount;

    public bool HasNextMilestone(int milestoneId) => After(milestoneId).Any();

    /// <summary>
    /// Milestones is sorted by place, so the first later one is the nearest. Throws for the last
    /// milestone, so call HasNextMilestone before it.
    /// </summary>
    public int GetNextMilestone(int milestoneId) => After(milestoneId).First();

    public QuestVisualizationType GetQuestVisualizationType(int questId) => _quests[questId].VisualizationType;

    public QuestRequirementDto GetQuestRequirements(int questId) => _requirements[questId];

    public IRewardItem GetMilestoneReward(int milestoneId) => _rewards[_milestones[milestoneId].RewardId];

    public IRewardItem GetQuestReward(int questId) => _rewards[_quests[questId].RewardId];

    private int PlaceOf(int milestoneId) => _milestones[milestoneId].SequenceIndex;

    private IEnumerable<int> After(int milestoneId) => Milestones.Where(id => PlaceOf(id) > PlaceOf(milestoneId));

    /// <summary>
    /// A cash quest has a single row with component 0, so its ComponentIds is [0] and not empty.
    /// </summary>
    private static QuestRequirementDto ToRequirement(IEnumerable<QuestRequirementsEntity.Param> rows)
    {
        var first = rows.First();
        return new(
            first.RequiredAmount,
            first.RequiredLevel,
            [.. rows.Select(row => row.Component)],
            first.Area,
            RegionId.Region_0,
            first.RequirementType
        );
    }
}
