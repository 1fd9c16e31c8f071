/*
 * Describes what a quest demands, with RequirementType deciding how the other fields are to be
 * read. For EarnCash only Required has meaning; the level, area and component ids are fillers.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

public enum QuestRequirementType
{
    EarnCash = 0,
    ReachUpgradeLevel = 10,
    ReachCombinedUpgradeLevel = 11,
}

/// <param name="Required">The cash to earn, or the number of components to bring to the level.</param>
public sealed record QuestRequirementDto(
    double Required,
    int RequiredLevel,
    IReadOnlyList<int> ComponentIds,
    AreaId AreaId,
    RegionId RegionId,
    QuestRequirementType RequirementType
);

public static class QuestRequirementTypeExtensions
{
    /// <summary>
    /// A new requirement type must be given a case here, because an unlisted value throws instead
    /// of counting as false.
    /// </summary>
    public static bool RequiresComponentUpgrade(this QuestRequirementType type) =>
        type switch
        {
            QuestRequirementType.EarnCash => false,
            QuestRequirementType.ReachUpgradeLevel or QuestRequirementType.ReachCombinedUpgradeLevel => true,
            _ => throw new ArgumentOutOfRangeException(
                nameof(type),
                type,
                "Component upgrade requirement not defined!"
            ),
        };
}
