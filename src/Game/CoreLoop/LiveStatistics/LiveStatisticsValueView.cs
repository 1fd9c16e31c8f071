namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public sealed class LiveStatisticsValueView(LiveStatisticsType type, Label label) : Component, IInjectableView
{
    public LiveStatisticsType Type => type;

    /// <summary>Hidden until there is a figure to show on it.</summary>
    public Node? Ground { get; init; }

    public string ValueText
    {
        set
        {
            label.Text = value;
            Ground?.IsActive = true;
        }
    }

    public void Inject(LiveStatisticsValueController controller) => controller.SetView(this);
}

public sealed class LiveStatisticsValueController(ILiveStatisticsModel statistics)
    : AbstractDisposableFeature,
        IInjectableViewController<LiveStatisticsValueView>
{
    public void SetView(LiveStatisticsValueView view) =>
        statistics[view.Type].Subscribe(value => view.ValueText = GetText(view.Type, value)).AddTo(Disposer);

    private static string GetText(LiveStatisticsType type, double value) =>
        LiveStatisticsModel.IsCash(type)
            ? LocalizationService.CashPerSecondWithBillIcon(value)
            : $"{Numbers.MinifiedStat(value)}s";
}
