namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelFeatureView(Node toggleArea) : Component, IInjectableView
{
    public Node ToggleArea => toggleArea;

    public void Inject(SettingsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class SettingsPanelFeatureController(ISettingsPanelFeatureModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<SettingsPanelFeatureView>
{
    public void SetView(SettingsPanelFeatureView view) =>
        view.ToggleArea.ActiveWhile(model.Enabled.DelayFrame(1, FrameKind.Update));
}
