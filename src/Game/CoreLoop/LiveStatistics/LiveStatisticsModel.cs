using CountingHouse.Game.Actors;

namespace CountingHouse.Game.CoreLoop.LiveStatistics;

/// <summary>What the actors really achieve, as opposed to the computed rates.</summary>
public sealed class LiveStatisticsModel : AbstractDisposableFeature, ILiveStatisticsModel
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(60);

    private readonly Dictionary<LiveStatisticsType, Signal<double>> _reports =
        EnumHelper<LiveStatisticsType>.Iterator.ToDictionary(type => type, _ => new Signal<double>());
    private readonly Dictionary<IActor, DateTime> _loopStamps = [];
    private readonly LazyDictionary<LiveStatisticsType, IReadOnlyReactiveProperty<double>> _figures;

    public LiveStatisticsModel() =>
        _figures = new(type =>
            _reports[type]
                .BackBuffer(Window)
                .Select(values => IsCash(type) ? values.Sum() / Window.TotalSeconds : values.Average())
                .ToReadOnlyReactiveProperty()
                .AddTo(Disposer)
        );

    public IReadOnlyReactiveProperty<double> this[LiveStatisticsType type] => _figures[type];

    public static bool IsCash(LiveStatisticsType type) =>
        type is LiveStatisticsType.VaultCash or LiveStatisticsType.ServiceDeskCash or LiveStatisticsType.MarketingCash;

    public void TrackValue(LiveStatisticsType type, double value) => _reports[type].OnNext(value);

    public void TrackTimestamp(LiveStatisticsType type, TimeSpan duration) => TrackValue(type, duration.TotalSeconds);

    public void TrackTransporterLoopTimeStamp(IActor actor, DateTime time)
    {
        if (_loopStamps.TryGetValue(actor, out var previous))
            TrackTimestamp(LiveStatisticsType.TransporterLoopTime, time - previous);
        _loopStamps[actor] = time;
    }
}
