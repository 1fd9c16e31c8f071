using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

/// <summary>A bank's quest line, in the order of play. Milestones are numbered from 1.</summary>
public sealed record QuestTable(IReadOnlyList<MilestoneEntry> Milestones, IReadOnlyList<QuestEntry> Quests)
{
    public static QuestTable Load(StageId stage) =>
        ContentFile.Load<QuestTable>($"tables/quests-{stage.GetStageIndex()}.json");

    /// <summary>The rewards are numbered in order: first the quests', then the milestones'.</summary>
    public StageQuestData Expand(StageTable bank)
    {
        var rewards = Quests.Select(quest => quest.Reward).Concat(Milestones.Select(milestone => milestone.Reward));
        return new(
            new([.. Quests.Select((quest, index) => new QuestsEntity.Param(index, quest.Id, index, quest.Kind))]),
            new([.. Quests.SelectMany(quest => quest.RequirementRows(bank))]),
            new([.. rewards.Select((reward, id) => new QuestRewardsEntity.Param(id, reward.Item, 0, reward.Amount))]),
            new([.. Milestones.Select(RowOf)])
        );
    }

    private QuestMilestoneEntity.Param RowOf(MilestoneEntry milestone, int index) =>
        new(index, index + 1, milestone.Quests, Quests.Count + index);
}
