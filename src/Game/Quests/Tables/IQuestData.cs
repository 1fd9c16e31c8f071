using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Quests.Tables;

/// <summary>The current bank's quests and milestones. An unknown id throws.</summary>
public interface IQuestData
{
    IReadOnlyList<int> OrderedQuestIds { get; }
    IReadOnlyList<int> Milestones { get; }

    /// <summary>The quests of all earlier milestones together.</summary>
    int GetPreviousRequiredQuestAmount(int milestoneId);

    int GetRequiredQuestAmount(int milestoneId);

    bool HasNextMilestone(int milestoneId);

    int GetNextMilestone(int milestoneId);

    QuestVisualizationType GetQuestVisualizationType(int questId);

    QuestRequirementDto GetQuestRequirements(int questId);

    IRewardItem GetMilestoneReward(int milestoneId);

    IRewardItem GetQuestReward(int questId);
}
