using CountingHouse.Game.CoreLoop.Statistics.Severities;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>The statistics' button in the main menu, with a dot while there is a bottleneck.</summary>
public sealed class OpenStatisticsPanelView : Component, IInjectableView
{
    private readonly Widget _notification = Badge("!").Inactive();

    public ReactiveButton OpenButton { get; } = new();

    public static Widget Build()
    {
        var view = new OpenStatisticsPanelView();
        var button = MenuButton(view.OpenButton, "stats", Term(LocaKeys.Stats), Tone.Teal);
        return button
            .Badged(view._notification)
            .ArrowAnchor(ArrowLocation.OpenStatisticsPanel)
            .With(view, new StatisticsPanelFeatureView(button));
    }

    public void SetSeverity(StatisticsBottleneckSeverity severity, SeverityColorConfig colors)
    {
        _notification.IsActive = severity != StatisticsBottleneckSeverity.None;
        var dot = _notification.Get<Image>()!;
        (dot.Color, dot.Gradient) = (Color.White, colors.BackgroundGradient);
    }

    public void Inject(OpenStatisticsPanelController controller) => controller.SetView(this);
}

public sealed class OpenStatisticsPanelController(
    IStatisticsPanelMainBottleneckDefinitionModel bottleneck,
    IStatisticsPanelConfig config,
    IOpenPanelService panels,
    IDisposer disposer
) : IInjectableViewController<OpenStatisticsPanelView>
{
    public void SetView(OpenStatisticsPanelView view)
    {
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<StatisticsPanelView>()).AddTo(disposer);
        bottleneck
            .CurrentAreaBottleneck.Subscribe(current =>
                view.SetSeverity(current.Severity, config.GetColors(current.Severity))
            )
            .AddTo(disposer);
    }
}
