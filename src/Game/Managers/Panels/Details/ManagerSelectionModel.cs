namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>The manager whose detail panel is shown; its sections follow it even while the panel is closed.</summary>
public interface IManagerSelectionModel : ISelectionModel<IManagerModel?>
{
    /// <summary>Selects the manager again even when it is already selected, so that everything rebinds.</summary>
    void OpenFor(IManagerModel manager);

    void OpenFor(int managerId);
}

public sealed class ManagerSelectionModel(IOpenPanelService panels, IManagerCollectionModel collection)
    : AbstractSelectionModel<IManagerModel?>,
        IManagerSelectionModel
{
    public void OpenFor(IManagerModel manager)
    {
        ForceSelect(manager);
        if (manager.Upgrade.Level.Value != 0)
            panels.OpenPanel<ManagerDetailPanelView>();
        else
            panels.OpenPanel<ManagerLockedDetailPanelView>();
    }

    public void OpenFor(int managerId) => OpenFor(collection.GetManager(managerId));
}
