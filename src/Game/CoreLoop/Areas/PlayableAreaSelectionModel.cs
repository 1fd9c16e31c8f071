/*
 * Holds the selected area and opens the upgrade panel for it, with the selection made before the
 * panel opens.
 */
using CountingHouse.Game.Presentation.AreaUpgrade;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Areas;

public sealed class PlayableAreaSelectionModel(IOpenPanelService panels)
    : AbstractSelectionModel<AreaId>,
        IPlayableAreaSelectionModel
{
    public void OpenFor(AreaId area)
    {
        ForceSelect(area);
        panels.OpenPanel<AreaUpgradePanelView>();
    }
}
