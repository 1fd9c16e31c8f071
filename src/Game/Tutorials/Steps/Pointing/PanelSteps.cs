/*
 * Points the player at whatever opens or closes a panel, switches the selected area's tab, or
 * opens the upgrade menu from a spot in the world. The panel and tab steps go through ArrowStep,
 * which finds a registered control. The world step has a position instead of a control, so it
 * calls RewardCover itself and ends once the upgrade panel is open.
 */
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Tutorials.Steps.Pointing;

public sealed class OpenPanelTutorialStep<TView>(ArrowLocation location, ArrowSize size, IPanelManagementService panels)
    : ArrowStep(location, size)
{
    protected override IObservable<Unit> Goal() => panels.OnPanelOpened.ForPanel<TView>();
}

public sealed class ClosePanelTutorialStep<TView>(
    ArrowLocation location,
    ArrowSize size,
    IPanelManagementService panels
) : ArrowStep(location, size)
{
    protected override IObservable<Unit> Goal() => panels.OnPanelClosed.ForPanel<TView>();
}

public sealed class OpenAreaTabTutorialStep(
    ArrowLocation location,
    SelectedAreaTabType tabType,
    ISelectedAreaTabModel tabs
) : ArrowStep(location, ArrowSize.BigArrowWideMask)
{
    /// <summary>
    /// A tab that is already selected needs no tap, so the step completes without an arrow.
    /// </summary>
    protected override bool IsDoneAlready => tabs.Selected.Value == tabType;

    protected override IObservable<Unit> Goal() => tabs.Selected.Where(tab => tab == tabType).AsUnit();
}

public sealed class OpenWorldLocationUpgradeMenuTutorialStep(
    WorldLocation location,
    ArrowSize size,
    ITutorialArrowModel arrow,
    IPanelManagementService panels,
    RewardCover cover
) : WorldLocationStep(location)
{
    protected override void StartAt(IWorldLocationModel point)
    {
        // Set just before the step completes, so that a reward's panel closing afterwards does not
        // bring the arrow back.
        var isDone = false;
        // With a null anchor, any open reward panel counts as covering the point.
        cover.Point(null, () => arrow.ShowAt(point.Position, ArrowSpace.Sprite, size), () => isDone, Disposer);
        CompleteOn(panels.IsPanelOpened<AreaUpgradePanelView>().IfTrue().Do(_ => isDone = true));
    }
}
