/*
 * Remembers which area tab is selected. It starts on the upgrades tab and goes back to it whenever
 * the area upgrade panel closes, so a choice of tab does not outlast the panel.
 */
using CountingHouse.Game.Presentation.AreaUpgrade;

namespace CountingHouse.Game.Managers.Assignment;

public enum SelectedAreaTabType
{
    UpgradesTab = 0,
    ManagersTab = 1,
}

public interface ISelectedAreaTabModel : ISelectionModel<SelectedAreaTabType>;

public sealed class SelectedAreaTabModel : AbstractSelectionModel<SelectedAreaTabType>, ISelectedAreaTabModel
{
    private const SelectedAreaTabType DefaultTab = SelectedAreaTabType.UpgradesTab;

    public SelectedAreaTabModel(IPanelManagementService panels)
    {
        Select(DefaultTab);
        panels.OnPanelClosed.ForPanel<AreaUpgradePanelView>().Subscribe(_ => Select(DefaultTab)).AddTo(Disposer);
    }
}
