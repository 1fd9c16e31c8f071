/*
 * Keeps the toggle area active only while the settings feature is enabled: injection hands the
 * view to the controller, which feeds the model's state into the flag that the area follows.
 */
namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelFeatureView : Component, IInjectableView
{
    public SettingsPanelFeatureView(Node toggleArea) => toggleArea.ActiveWhile(EnableFeature);

    /// <summary>Shows or hides the way to the settings.</summary>
    public Bound<bool> EnableFeature { get; } = new(true);

    public void Inject(SettingsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class SettingsPanelFeatureController(ISettingsPanelFeatureModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<SettingsPanelFeatureView>
{
    /// <summary>
    /// A change reaches the view one update frame later; until the first value arrives the flag
    /// keeps its starting true.
    /// </summary>
    public void SetView(SettingsPanelFeatureView view) =>
        view.EnableFeature.From(model.Enabled.DelayFrame(1, FrameKind.Update));
}
