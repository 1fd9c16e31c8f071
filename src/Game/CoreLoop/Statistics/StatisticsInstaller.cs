/*
 * Registers everything the statistics need, from models to the controllers of the views. The
 * models build on one another: rates give severities, severities give the main bottleneck, and the
 * panel and menu button show the result.
 */
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.CoreLoop.Statistics.Severities;

namespace CountingHouse.Game.CoreLoop.Statistics;

public sealed class StatisticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<LiveStatisticsInstaller>();
        Bind<StatisticsPanelValueModel>().AsInterfaces();
        Bind<SeverityDeterminationFacade>().AsInterfaces();
        Bind<StatisticsPanelSeverityModel>().AsInterfaces();
        Bind<StatisticsPanelMainBottleneckDefinitionModel>().AsInterfaces();
        Bind<StatisticsBottleneckDestinationResolver>().AsInterfaces();

        // The template is tied to the panel here, so the controller never builds the layout
        // itself.
        Container.BindPanel<StatisticsPanelController, StatisticsPanelView>(StatisticsPanelView.Template);
        // Bound as itself, having no interface; the panel and its lines both ask for it.
        Bind<BottleneckGuide>();
        Bind<StatisticsPanelBottleneckItemController>();
        Bind<AreaCompletionItemController>();
        Bind<OpenStatisticsPanelController>();
        Bind<StatisticsPanelFeatureController>();
        Bind<StatisticsPanelFeatureModel>().AsInterfaces();
    }
}
