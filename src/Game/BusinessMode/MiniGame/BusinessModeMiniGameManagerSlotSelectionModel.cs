/*
 * Remembers which audit seat is being filled and opens the manager choice for it.
 */
namespace CountingHouse.Game.BusinessMode.MiniGame;

public sealed class BusinessModeMiniGameManagerSlotSelectionModel(IOpenPanelService panels)
    : AbstractSelectionModel<IBusinessModeManagerSlotModel?>,
        IBusinessModeMiniGameManagerSlotSelectionModel
{
    public void OpenFor(IBusinessModeManagerSlotModel slot)
    {
        // Selected before the panel opens, so the panel can find its seat.
        ForceSelect(slot);
        panels.OpenPanel<Panels.BusinessModeMiniGameManagerSelectionPanelView>();
    }
}
