namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelFeatureView(Node toggleArea) : Component, IInjectableView
{
    public void EnableFeature(bool isEnabled) => toggleArea.IsActive = isEnabled;

    public void Inject(StatisticsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class StatisticsPanelFeatureController(IStatisticsPanelFeatureModel model, IDisposer disposer)
    : IInjectableViewController<StatisticsPanelFeatureView>
{
    public void SetView(StatisticsPanelFeatureView view) =>
        model.Enabled.DelayFrame(1, FrameKind.Update).Subscribe(view.EnableFeature).AddTo(disposer);
}
