using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public sealed class LiveStatisticsValueView(LiveStatisticsType type, Label label) : Component, IInjectableView
{
    public LiveStatisticsType Type => type;

    public Label Label => label;

    /// <summary>Hidden until there is a figure to show on it.</summary>
    public Node? Ground { get; init; }

    public void Inject(LiveStatisticsValueController controller) => controller.SetView(this);
}

public sealed class LiveStatisticsValueController(
    ILiveStatisticsModel statistics,
    IRegionIdleCashCalculationModel? rates = null
) : AbstractDisposableFeature, IInjectableViewController<LiveStatisticsValueView>
{
    public void SetView(LiveStatisticsValueView view)
    {
        var text = Figure(view.Type).Select(value => GetText(view.Type, value));
        view.Label.Shows(text);
        view.Ground?.ActiveWhile(text.Select(_ => true));
    }

    // The vault's takings are only known once carts unload and a minute of them has been counted. Until then the
    // rate that the bank is built for stands in, so that a new start or a reloaded screen never looks idle.
    private IObservable<double> Figure(LiveStatisticsType type)
    {
        var live = statistics[type];
        if (type != LiveStatisticsType.VaultCash || rates is null || live.HasValue)
            return live;
        var counted = live.Take(1).SelectMany(_ => Observable.Timer(LiveStatisticsModel.Window, Schedulers.Scaled));
        return rates.GetIdleCashPerSecond(RegionId.Region_0).TakeUntil(counted).Concat(live);
    }

    private static string GetText(LiveStatisticsType type, double value) =>
        LiveStatisticsModel.IsCash(type)
            ? LocalizationService.CashPerSecondWithBillIcon(value)
            : $"{Numbers.MinifiedStat(value)}s";
}
