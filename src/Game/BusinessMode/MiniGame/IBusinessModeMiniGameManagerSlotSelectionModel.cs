namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>The seat of the audit for which managers are being chosen; none while no seat is being filled.</summary>
public interface IBusinessModeMiniGameManagerSlotSelectionModel : ISelectionModel<IBusinessModeManagerSlotModel?>
{
    /// <summary>Selects the seat, telling its listeners even when it already was, and opens the choice of managers.</summary>
    void OpenFor(IBusinessModeManagerSlotModel slot);
}
