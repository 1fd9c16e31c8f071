namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public sealed class LiveStatisticsValueView(LiveStatisticsType type, Label label) : Component, IInjectableView
{
    public LiveStatisticsType Type => type;

    public Label Label => label;

    /// <summary>Hidden until there is a figure to show on it.</summary>
    public Node? Ground { get; init; }

    public void Inject(LiveStatisticsValueController controller) => controller.SetView(this);
}

/// <summary>Until the first figure the view keeps what it was made with.</summary>
public sealed class LiveStatisticsValueController(ILiveStatisticsModel statistics)
    : AbstractDisposableFeature,
        IInjectableViewController<LiveStatisticsValueView>
{
    public void SetView(LiveStatisticsValueView view)
    {
        var text = statistics[view.Type].Select(value => GetText(view.Type, value));
        view.Label.Shows(text);
        view.Ground?.ActiveWhile(text.Select(_ => true));
    }

    private static string GetText(LiveStatisticsType type, double value) =>
        LiveStatisticsModel.IsCash(type) ? LocalizationService.CashPerSecondWithBillIcon(value)
        : LiveStatisticsModel.IsTime(type) ? $"{Numbers.MinifiedStat(value)}s"
        : throw new ArgumentOutOfRangeException(nameof(type), type, null);
}
