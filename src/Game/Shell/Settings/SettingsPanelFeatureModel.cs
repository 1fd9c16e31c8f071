namespace CountingHouse.Game.Shell.Settings;

/// <summary>Whether the way to the settings shows. The first tutorial hides it.</summary>
public interface ISettingsPanelFeatureModel : ITogglableFeature
{
    IReadOnlyReactiveProperty<bool> Enabled { get; }
}

public sealed class SettingsPanelFeatureModel : ISettingsPanelFeatureModel
{
    private readonly ReactiveProperty<bool> _enabled = new(true);

    public IReadOnlyReactiveProperty<bool> Enabled => _enabled;

    public void SetIsEnabled(bool isEnabled) => _enabled.Value = isEnabled;
}
