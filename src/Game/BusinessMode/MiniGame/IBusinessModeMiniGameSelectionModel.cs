namespace CountingHouse.Game.BusinessMode.MiniGame;

/// <summary>The line-up of the current chapter's audit.</summary>
public interface IBusinessModeMiniGameSelectionModel
{
    IReadOnlyReactiveProperty<double> RequiredEfficiency { get; }

    /// <summary>The total reaches the requirement, within a rounding's width.</summary>
    IReadOnlyReactiveProperty<bool> HasRequiredEfficiency { get; }
    IReadOnlyReactiveProperty<double> TotalEfficiency { get; }

    /// <summary>The chapter's last slot row comes first.</summary>
    IReadOnlyList<IBusinessModeManagerSlotModel> Slots { get; }
}
