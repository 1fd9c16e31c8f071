namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>The seat of the audit for which managers are being chosen.</summary>
public interface IBusinessModeMiniGameManagerSlotSelectionModel
{
    /// <summary>None while no seat is being filled.</summary>
    IReadOnlyReactiveProperty<IBusinessModeManagerSlotModel?> Selected { get; }
}
