namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelFeatureView(Node toggleArea) : Component, IInjectableView
{
    public Node ToggleArea => toggleArea;

    public void Inject(StatisticsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class StatisticsPanelFeatureController(IStatisticsPanelFeatureModel model)
    : IInjectableViewController<StatisticsPanelFeatureView>
{
    public void SetView(StatisticsPanelFeatureView view) =>
        view.ToggleArea.ActiveWhile(model.Enabled.DelayFrame(1, FrameKind.Update));
}
