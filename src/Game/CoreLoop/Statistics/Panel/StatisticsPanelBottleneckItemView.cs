/*
 * Draws one line of the statistics panel: icon, name, amount and go button, coloured by severity.
 * Main and Sub create the view and pass it through the shared Build, which binds the colours to
 * CurrentSeverity. Injection comes later: it stores the config those bindings read, then lets the
 * controller supply amount, severity and clicks.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>The rate of a stage of the bank, or of a part of one.</summary>
public sealed class StatisticsPanelBottleneckItemView(StatisticsBottleneckType type, bool isSubBottleneck)
    : Component,
        IInjectableView
{
    private readonly Label _name = new();
    private readonly Image _background = new() { Corners = 14 };
    private readonly Image _valueBackground = new() { Corners = Corners.Round };
    /// <summary>
    /// Null until Inject, though Build already refers to it; the colour selector reads it only when
    /// a severity comes in.
    /// </summary>
    private IStatisticsPanelConfig _config = null!;

    public StatisticsBottleneckType BottleneckType => type;
    /// <summary>
    /// Decides which colour list the line uses; the layout differences are passed to Build by Main
    /// and Sub.
    /// </summary>
    public bool IsSubBottleneck => isSubBottleneck;
    public Label Amount { get; } = new();
    public ReactiveButton GoButton { get; } = new();

    public static Widget Main(StatisticsBottleneckType type, Picture icon, string nameKey) =>
        new StatisticsPanelBottleneckItemView(type, isSubBottleneck: false)
            .Build(Icon(icon, 44), nameKey, TextStyle.Value)
            .Tall(58);

    /// <summary>
    /// Its icon is drawn 30 high in the same 44 width as a main item's, so the names of both kinds
    /// start at the same edge.
    /// </summary>
    public static Widget Sub(StatisticsBottleneckType type, Picture icon, string nameKey) =>
        new StatisticsPanelBottleneckItemView(type, isSubBottleneck: true)
            .Build(Icon(icon, 44, 30), nameKey, TextStyle.Label)
            .Tall(52);

    /// <summary>Colours the item as its list says for the severity; a sub-item falls back on the main list.</summary>
    public Bound<StatisticsBottleneckSeverity> CurrentSeverity { get; } = new();

    public void Inject(IStatisticsPanelConfig config, StatisticsPanelBottleneckItemController controller)
    {
        // Set before the controller connects the severity, since the first one to arrive already
        // needs the colours.
        _config = config;
        controller.SetView(this);
    }

    /// <summary>
    /// An instance method, because it wires the view's own labels and images and attaches the view
    /// itself to the row it returns.
    /// </summary>
    private Widget Build(Widget icon, string nameKey, TextStyle style)
    {
        _name.Text = Term(nameKey);
        // Looks the colours up once per severity, and the three bindings below each take their
        // part of the result.
        var colors = CurrentSeverity.Select(severity =>
            IsSubBottleneck ? _config.GetSubBottleneckColors(severity) : _config.GetColors(severity)
        );
        _background.Shaded(colors.Select(static c => c.BackgroundGradient));
        _name.Colored(colors.Select(static c => c.TextColor));
        _valueBackground.Colored(colors.Select(static c => c.ValueBackgroundColor));
        // The amount takes the counter's colour in place of the given style's, and keeps it at
        // every severity; only the name and the two backgrounds are recoloured.
        return Row(
                icon,
                Text(_name, style).Left().Flex(),
                Row(Text(Amount, style with { Color = TextStyle.Counter.Color }))
                    .Padded(8, 0)
                    .Sized(124, 34)
                    .With(_valueBackground),
                SmallButton(GoButton, Term(LocaKeys.Go), Tone.Navigate).Wide(64)
            )
            .Padded(8, 0)
            .With(_background, this);
    }
}
