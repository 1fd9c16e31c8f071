/*
 * Sums the listed components' levels and aims for RequiredLevel, not Required: levels 3, 4 and 5
 * meet a target of 12.
 */
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Requirements;

public sealed class CombinedLevelReachedRequirementModel(
    QuestRequirementDto requirement,
    ComponentServices services,
    IDisposer disposer
) : ComponentRequirementModel(requirement.RequiredLevel, requirement, services, disposer)
{
    protected override IObservable<double> GetCurrent() => Levels.Select(levels => (double)levels.Sum());
}
