using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Areas;

/// <param name="upgradePanel">The view type of the panel that <see cref="OpenFor"/> opens.</param>
public sealed class PlayableAreaSelectionModel(IOpenPanelService panels, Type? upgradePanel = null)
    : AbstractSelectionModel<AreaId>,
        IPlayableAreaSelectionModel
{
    public void OpenFor(AreaId area)
    {
        ForceSelect(area);
        if (upgradePanel is not null)
            panels.OpenPanel(upgradePanel);
    }
}
