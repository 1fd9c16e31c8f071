using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Persistence;

/// <summary>The quests of one bank only: <see cref="Reset"/> drops them for another's.</summary>
public interface IQuestPersistence
{
    IReactiveProperty<int> Milestone { get; }

    /// <summary>The collected quests, in the order of collection.</summary>
    IReadOnlyReactiveCollection<int> CompletedQuests { get; }

    /// <summary>One for each slot. A reset replaces them.</summary>
    IReadOnlyList<IQuestRequirementPersistence> ActiveQuests { get; }
    DateTime MilestoneStartTimestamp { get; }
    long MilestoneStartPlaytimeTicks { get; }
    DateTime MilestoneCompletedTimestamp { get; }
    long MilestoneCompletedPlaytimeTicks { get; }
    StageId ActiveStageId { get; }

    void CompleteQuests(int questId);

    void CompleteMilestone();

    IQuestRequirementPersistence GetRequirementPersistence(int questId);

    void Reset(StageId stageId);
}
