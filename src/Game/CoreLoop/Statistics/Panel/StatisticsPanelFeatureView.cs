/*
 * Shows or hides a given node with the statistics feature: the view binds the node's active state
 * to IsEnabled, and the controller feeds that from the feature model.
 */
namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelFeatureView : Component, IInjectableView
{
    public StatisticsPanelFeatureView(Node toggleArea)
    {
        ToggleArea = toggleArea;
        // Bound in the constructor, before the controller connects a source.
        toggleArea.ActiveWhile(IsEnabled);
    }

    public Node ToggleArea { get; }

    /// <summary>The toggle area shows while the statistics feature is switched on.</summary>
    public Bound<bool> IsEnabled { get; } = new();

    public void Inject(StatisticsPanelFeatureController controller) => controller.SetView(this);
}

public sealed class StatisticsPanelFeatureController(IStatisticsPanelFeatureModel model)
    : IInjectableViewController<StatisticsPanelFeatureView>
{
    /// <summary>
    /// Each switch reaches the node one Update frame late.
    /// </summary>
    public void SetView(StatisticsPanelFeatureView view) =>
        view.IsEnabled.From(model.Enabled.DelayFrame(1, FrameKind.Update));
}
