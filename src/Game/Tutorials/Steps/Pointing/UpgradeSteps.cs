/*
 * Points the player at upgrades of the selected area: two steps wait for a component's level or
 * rank to reach a target, and one waits for a component's tile to be selected. ArrowStep asks for
 * the goal when the step starts, so the level and rank steps watch the component of the area
 * selected at that moment, even if the selection changes later.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Tiles;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

public sealed class UpgradeItemTutorialStep(
    ArrowLocation location,
    int componentId,
    int targetLevel,
    IComponentsProviderResolver areas
) : ArrowStep(location, ArrowSize.BigArrowWideMask)
{
    protected override IObservable<Unit> Goal()
    {
        var upgrades = areas.GetSelected().Components[componentId].UpgradeModel;
        // With a target of 10, level 10 or above finishes the step. Being maxed finishes it too,
        // since a component that tops out at 8 would otherwise keep the player waiting forever.
        return upgrades.Level.Where(level => level >= targetLevel).MergeAsUnit(upgrades.IsMaxed.IfTrue());
    }
}

public sealed class UpgradeItemRankTutorialStep(
    ArrowLocation location,
    int componentId,
    int targetRank,
    IComponentsProviderResolver areas
) : ArrowStep(location, ArrowSize.BigArrowWideMask)
{
    protected override IObservable<Unit> Goal()
    {
        var upgrades = areas.GetSelected().Components[componentId].UpgradeModel;
        // The same way out as for levels: a rank target beyond the component's last rank is never
        // reached, so being maxed also counts.
        return upgrades.Rank.Where(rank => rank >= targetRank).MergeAsUnit(upgrades.IsMaxed.IfTrue());
    }
}

public sealed class FocusUpgradeItemTutorialStep(AreaId areaId, int componentId, ISelectedAreaComponentsModel selection)
    : ArrowStep(ArrowLocation.UpgradeItemView, ArrowSize.BigSquare)
{
    protected override ITutorialArrowRegistration Find(ITutorialArrowResolver anchors, ArrowLocation at) =>
        anchors.GetAnchors(at).FirstOrDefault(ComponentMatchesCriteria)
        ?? throw new KeyNotFoundException($"No context found with area id {areaId} and id {componentId}");

    /// <summary>
    /// With nothing selected the component is null and its id equals no number, so clearing the
    /// selection does not finish the step.
    /// </summary>
    protected override IObservable<Unit> Goal() =>
        selection.Component.Where(component => component?.Id == componentId).AsUnit();

    /// <summary>
    /// Component ids are looked up within an area, so the id alone does not identify a tile.
    /// </summary>
    private bool ComponentMatchesCriteria(ITutorialArrowRegistration registration) =>
        registration.Context is ComponentSectionItemView tile
        && tile.AreaId == areaId
        && tile.ComponentId == componentId;
}
