/*
 * Keeps the open panel's advice in step with the main bottleneck and sends its go button to the
 * remedy.
 */
using CountingHouse.Game.CoreLoop.Statistics.Severities;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelController(
    IViewFactory<StatisticsPanelView> viewFactory,
    IStatisticsPanelMainBottleneckDefinitionModel bottleneck,
    BottleneckGuide guide,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<StatisticsPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        var current = bottleneck.CurrentAreaBottleneck;
        // ToArea throws for types without an area, such as DecorationCash, so the main types in
        // the config must be ones it maps.
        current.Subscribe(now => View.SetCurrentBottleneck(now.Type.ToArea(), now.Severity)).AddTo(Disposer);
        // The type is read at the click, so the button leads to the bottleneck of that moment.
        View.GoButton.OnClickAsObservable().Subscribe(_ => guide.GoTo(current.Value.Type)).AddTo(Disposer);
    }
}
