/*
 * Aims for Required components at RequiredLevel or above, recounted whenever a level changes: with
 * 2 required at level 10, levels 12, 9 and 10 count 2 and complete it.
 */
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Requirements;

/// <summary>Counts the components that have reached a level.</summary>
public sealed class LevelReachedRequirementModel(
    QuestRequirementDto requirement,
    ComponentServices services,
    IDisposer disposer
) : ComponentRequirementModel(requirement.Required, requirement, services, disposer)
{
    private readonly int _requiredLevel = requirement.RequiredLevel;

    protected override IObservable<double> GetCurrent() =>
        Levels.Select(levels => (double)levels.Count(level => level >= _requiredLevel));
}
