/*
 * Resolves a requirement's component ids to models once, by region and area, then offers their
 * levels as one stream and a way to bring the player to one of them.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Requirements;

/// <summary>The components that a requirement lists.</summary>
public sealed class QuestComponents(
    QuestRequirementDto requirement,
    IPlayableStageModel stage,
    IPlayableAreaSelectionModel areas,
    ISelectedAreaComponentsModel selection
)
{
    private readonly IComponentModel[] _listed =
    [
        .. requirement.ComponentIds.Select(
            stage[requirement.RegionId].GetComponentsProvider(requirement.AreaId).Components.Get
        ),
    ];

    /// <summary>
    /// Emits the full list once every component has given a level, then again at each change.
    /// </summary>
    public IObservable<IList<int>> Levels => _listed.Select(component => component.UpgradeModel.Level).CombineLatest();

    /// <summary>Opens the cheapest upgrade among the unlocked components; of two alike, the later.</summary>
    public void Focus()
    {
        // False sorts before true, so maxed components come last whatever their cost. MinBy keeps
        // the first of equals, hence Reverse: of costs 80, 50 and 50 it picks the third.
        var cheapest = _listed
            .Where(component => component.IsUnlocked.Value)
            .Reverse()
            .MinBy(component => (component.UpgradeModel.IsMaxed.Value, component.UpgradeModel.Cost.Value));
        areas.OpenFor(requirement.AreaId);
        // With none unlocked, MinBy gives null and the first listed is selected.
        selection.SelectComponent((cheapest ?? _listed[0]).Id);
    }

    public sealed class Factory : CustomFactory<QuestRequirementDto, QuestComponents, QuestComponents>;
}
