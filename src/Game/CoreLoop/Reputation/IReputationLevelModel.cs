namespace CountingHouse.Game.CoreLoop.Reputation;

public interface IReputationLevelModel
{
    IReadOnlyReactiveProperty<int> ReputationLevel { get; }
    IReadOnlyReactiveProperty<double> TotalReputationValue { get; }
    IReadOnlyReactiveProperty<float> ReputationLevelProgress { get; }

    /// <summary>Whether screens show reputation. It is earned either way.</summary>
    IReadOnlyReactiveProperty<bool> IsEnabled { get; }
}
