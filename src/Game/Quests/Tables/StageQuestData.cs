/*
 * Holds a stage's quest line as four flat tables whose rows refer to each other by id. Quests and
 * milestones point to rewards through RewardId, and requirement rows point to their quest through
 * QuestId. QuestTable.Expand fills the tables and QuestImporter indexes them.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

public sealed record StageQuestData(
    QuestsEntity QuestsEntity,
    QuestRequirementsEntity RequirementsEntity,
    QuestRewardsEntity RewardsEntity,
    QuestMilestoneEntity MilestoneEntity
);

public sealed record QuestsEntity(IReadOnlyList<QuestsEntity.Param> Params)
{
    public sealed record Param(int SequenceIndex, int QuestId, int RewardId, QuestVisualizationType VisualizationType);
}

/// <summary>One row for each component of a quest. All but the component is read from the quest's first row.</summary>
public sealed record QuestRequirementsEntity(IReadOnlyList<QuestRequirementsEntity.Param> Params)
{
    public sealed record Param(
        int QuestId,
        QuestRequirementType RequirementType,
        double RequiredAmount,
        int RequiredLevel,
        AreaId Area,
        int Component
    );
}

public sealed record QuestRewardsEntity(IReadOnlyList<QuestRewardsEntity.Param> Params)
{
    /// <summary>
    /// Quests and milestones share one run of ids: with 10 quests, the first milestone's reward has
    /// id 10.
    /// </summary>
    public sealed record Param(int RewardId, GameItemType GameItemType, int SubItemType, double Amount);
}

public sealed record QuestMilestoneEntity(IReadOnlyList<QuestMilestoneEntity.Param> Params)
{
    /// <summary>
    /// Expand counts SequenceIndex from 0 but QuestMilestoneId from 1, so the two must not be
    /// interchanged.
    /// </summary>
    public sealed record Param(int SequenceIndex, int QuestMilestoneId, int QuestAmount, int RewardId);
}
