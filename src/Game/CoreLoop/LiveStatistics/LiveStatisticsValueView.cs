namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public sealed class LiveStatisticsValueView : Component, IInjectableView
{
    public LiveStatisticsValueView(LiveStatisticsType type, Label label)
    {
        (Type, Label) = (type, label);
        label.Shows(ValueText);
    }

    public LiveStatisticsType Type { get; }

    public Label Label { get; }

    /// <summary>The figure, in its unit; the label keeps what it was made with until the first.</summary>
    public Bound<string> ValueText { get; } = new();

    /// <summary>Hidden until there is a figure to show on it.</summary>
    public Node? Ground
    {
        get;
        init
        {
            field = value;
            value?.ActiveWhile(ValueText.Select(_ => true));
        }
    }

    public void Inject(LiveStatisticsValueController controller) => controller.SetView(this);
}

/// <summary>Until the first figure the view keeps what it was made with.</summary>
public sealed class LiveStatisticsValueController(ILiveStatisticsModel statistics)
    : AbstractDisposableFeature,
        IInjectableViewController<LiveStatisticsValueView>
{
    public void SetView(LiveStatisticsValueView view)
    {
        view.ValueText.From(statistics[view.Type].Select(value => GetText(view.Type, value)));
    }

    private static string GetText(LiveStatisticsType type, double value) =>
        LiveStatisticsModel.IsCash(type) ? LocalizationService.CashPerSecondWithBillIcon(value)
        : LiveStatisticsModel.IsTime(type) ? $"{Numbers.MinifiedStat(value)}s"
        : throw new ArgumentOutOfRangeException(nameof(type), type, null);
}
