/*
 * Holds the selected tab of the manager panel. It is set back when the panel closes, not when it
 * opens, so the next opening finds the overview already selected.
 */
namespace CountingHouse.Game.Managers.Panels;

public interface IManagerPanelSelectionModel : ISelectionModel<ManagerPanelTab>;

/// <summary>The manager panel's tab. Every opening starts on the overview.</summary>
public sealed class ManagerPanelSelectionModel : AbstractSelectionModel<ManagerPanelTab>, IManagerPanelSelectionModel
{
    public const ManagerPanelTab DefaultTab = ManagerPanelTab.Overview;

    public ManagerPanelSelectionModel(IPanelManagementService panels)
    {
        Select(DefaultTab);
        panels.OnPanelClosed.ForPanel<ManagerPanelView>().Subscribe(_ => Select(DefaultTab)).AddTo(Disposer);
    }
}
