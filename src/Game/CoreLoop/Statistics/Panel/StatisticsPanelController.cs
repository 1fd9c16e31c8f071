using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Statistics.Severities;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelController(
    IViewFactory<StatisticsPanelView> viewFactory,
    IStatisticsPanelMainBottleneckDefinitionModel bottleneck,
    IAreaLocaConfig names,
    BottleneckGuide guide,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<StatisticsPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        var current = bottleneck.CurrentAreaBottleneck;
        var stuck = current.Select(now => now.Severity != StatisticsBottleneckSeverity.None);
        View.Character.Shows(current.Select(now => (Sprite?)StatisticsPanelView.CharacterOf(now.Severity)));
        View.GoButton.ActiveWhile(stuck);
        View.BottleneckArea.ActiveWhile(stuck);
        View.BottleneckArea.Shows(
            current.Select(now =>
                now.Severity == StatisticsBottleneckSeverity.None
                    ? ""
                    : $"{LocalizationService.GetBottleneckSeverityAreaIcon(now.Severity)} {names[now.Type.ToArea()].AreaName}"
            )
        );
        View.BottleneckText.Shows(
            current.Select(now =>
                now.Severity == StatisticsBottleneckSeverity.None
                    ? LocalizationService.StatisticsPanelNoBottleneck
                    : LocalizationService.GetBottleneckText(names[now.Type.ToArea()].AreaId)
            )
        );
        View.GoButton.OnClickAsObservable().Subscribe(_ => guide.GoTo(current.Value.Type)).AddTo(Disposer);
    }
}
