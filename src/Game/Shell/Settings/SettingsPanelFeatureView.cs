namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelFeatureView(Node toggleArea) : Component, IInjectableView
{
    public void EnableFeature(bool isEnabled) => toggleArea.IsActive = isEnabled;

    public void Inject(SettingsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class SettingsPanelFeatureController(ISettingsPanelFeatureModel model)
    : AbstractDisposableFeature,
        IInjectableViewController<SettingsPanelFeatureView>
{
    public void SetView(SettingsPanelFeatureView view) =>
        model.Enabled.DelayFrame(1, FrameKind.Update).Subscribe(view.EnableFeature).AddTo(Disposer);
}
