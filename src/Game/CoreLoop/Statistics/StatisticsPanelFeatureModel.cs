namespace CountingHouse.Game.CoreLoop.Statistics;

/// <summary>Whether the way to the statistics shows. The first tutorial hides it.</summary>
public interface IStatisticsPanelFeatureModel : ITogglableFeature
{
    IReadOnlyReactiveProperty<bool> Enabled { get; }
}

public sealed class StatisticsPanelFeatureModel : IStatisticsPanelFeatureModel
{
    private readonly ReactiveProperty<bool> _enabled = new(true);

    public IReadOnlyReactiveProperty<bool> Enabled => _enabled;

    public void SetIsEnabled(bool isEnabled) => _enabled.Value = isEnabled;
}
