/*
 * Turns a quest's requirement data into the model that tracks it, chosen by RequirementType. The
 * caller's disposer bounds the life of the model's subscriptions, so QuestModel can end them when
 * the quest changes.
 */
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Requirements;

public interface IQuestRequirementFactory
{
    IQuestRequirementModel Create(QuestRequirementDto dto, IRequirementPersistence persistence, IDisposer disposer);
}

public sealed class QuestRequirementFactory(CashRequirementModel.Factory cash, ComponentServices components)
    : IQuestRequirementFactory
{
    /// <summary>
    /// Only the cash model uses persistence; the level models read the components. A type without a
    /// case throws.
    /// </summary>
    public IQuestRequirementModel Create(
        QuestRequirementDto dto,
        IRequirementPersistence persistence,
        IDisposer disposer
    ) =>
        dto.RequirementType switch
        {
            QuestRequirementType.EarnCash => cash.Create(dto.Required, persistence, disposer),
            QuestRequirementType.ReachUpgradeLevel => new LevelReachedRequirementModel(dto, components, disposer),
            QuestRequirementType.ReachCombinedUpgradeLevel => new CombinedLevelReachedRequirementModel(
                dto,
                components,
                disposer
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(dto.RequirementType), dto.RequirementType, null),
        };
}
