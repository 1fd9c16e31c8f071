using CountingHouse.Game.CoreLoop.Statistics.Severities;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>The statistics' button in the main menu, with a dot while there is a bottleneck.</summary>
public sealed class OpenStatisticsPanelView : Component, IInjectableView
{
    private readonly Widget _notification = Badge("!").Inactive();

    public Bound<StatisticsBottleneckSeverity> Severity { get; } = new(StatisticsBottleneckSeverity.None);

    /// <summary>The dot's colours, from the severity's.</summary>
    public Bound<Gradient> DotGradient { get; } = new();

    public ReactiveButton OpenButton { get; } = new();

    public static Widget Build()
    {
        var view = new OpenStatisticsPanelView();
        view._notification.ActiveWhile(view.Severity.Select(static s => s != StatisticsBottleneckSeverity.None));
        var dot = view._notification.Get<Image>()!;
        dot.Color = Color.White;
        dot.Shaded(view.DotGradient);
        var button = MenuButton(view.OpenButton, "stats", Term(LocaKeys.Stats), Tone.Teal);
        return button
            .Badged(view._notification)
            .ArrowAnchor(ArrowLocation.OpenStatisticsPanel)
            .With(view, new StatisticsPanelFeatureView(button));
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
        var severity = bottleneck.CurrentAreaBottleneck.Select(current => current.Severity);
        view.Severity.From(severity);
        view.DotGradient.From(severity.Select(s => config.GetColors(s).BackgroundGradient));
    }
}
