namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>The line-up of the current chapter's audit.</summary>
public interface IBusinessModeMiniGameSelectionModel
{
    IReadOnlyList<IBusinessModeManagerSlotModel> Slots { get; }
}
