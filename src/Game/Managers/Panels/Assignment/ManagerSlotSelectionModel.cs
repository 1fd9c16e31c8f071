using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>The slot for which the assignment panel is open.</summary>
public interface IManagerSlotSelectionModel : ISelectionModel<IManagerAssignmentSlotModel?>
{
    /// <summary>Notifies even for the slot that is already selected, so the list is built afresh.</summary>
    void OpenFor(IManagerAssignmentSlotModel slot);
}

public sealed class ManagerSlotSelectionModel(IOpenPanelService panels)
    : AbstractSelectionModel<IManagerAssignmentSlotModel?>,
        IManagerSlotSelectionModel
{
    public void OpenFor(IManagerAssignmentSlotModel slot)
    {
        ForceSelect(slot);
        panels.OpenPanel<ManagerAssignmentPanelView>();
    }
}
