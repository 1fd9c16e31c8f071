/*
 * Puts the statistics button into the main menu and opens the panel on a click. Build wires the
 * dot to CurrentSeverity before any controller exists, and the controller later connects that
 * severity to the main bottleneck. The same button is also handed to the feature view, which
 * decides whether it shows at all.
 */
using CountingHouse.Game.CoreLoop.Statistics.Severities;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>The statistics' button in the main menu, with a dot while there is a bottleneck.</summary>
public sealed class OpenStatisticsPanelView : Component, IInjectableView
{
    /// <summary>
    /// Starts hidden, so that no dot shows before the first severity is known.
    /// </summary>
    private readonly Widget _notification = Badge("!").Inactive();
    /// <summary>
    /// Null until Inject. The gradient selector in Build captures the view rather than the config,
    /// and so reads this field only when a severity arrives.
    /// </summary>
    private IStatisticsPanelConfig _config = null!;

    public ReactiveButton OpenButton { get; } = new();

    /// <summary>The dot shows while there is a bottleneck, in the severity's colours.</summary>
    public Bound<StatisticsBottleneckSeverity> CurrentSeverity { get; } = new();

    public static Widget Build()
    {
        var view = new OpenStatisticsPanelView();
        view._notification.ActiveWhile(view.CurrentSeverity.Select(static s => s != StatisticsBottleneckSeverity.None));
        var dot = view._notification.Get<Image>()!;
        dot.Color = Color.White;
        dot.Shaded(view.CurrentSeverity.Select(severity => view._config.GetColors(severity).BackgroundGradient));
        var button = MenuButton(view.OpenButton, "stats", Term(LocaKeys.Stats), Tone.Teal);
        return button
            .Badged(view._notification)
            .ArrowAnchor(ArrowLocation.OpenStatisticsPanel)
            .With(view, new StatisticsPanelFeatureView(button));
    }

    public void Inject(IStatisticsPanelConfig config, OpenStatisticsPanelController controller)
    {
        // Has to come before SetView, which connects the severity and may thereby run the selector
        // that reads the config.
        _config = config;
        controller.SetView(this);
    }
}

public sealed class OpenStatisticsPanelController(
    IStatisticsPanelMainBottleneckDefinitionModel bottleneck,
    IOpenPanelService panels,
    IDisposer disposer
) : IInjectableViewController<OpenStatisticsPanelView>
{
    public void SetView(OpenStatisticsPanelView view)
    {
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<StatisticsPanelView>()).AddTo(disposer);
        // The type of the bottleneck is dropped here, as the dot tells only how bad things are.
        view.CurrentSeverity.From(bottleneck.CurrentAreaBottleneck.Select(current => current.Severity));
    }
}
