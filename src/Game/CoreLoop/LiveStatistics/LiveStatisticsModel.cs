/*
 * Turns reports from the game into figures over the last 60 seconds. The Track methods push values
 * into one signal per type, and the indexer builds a property on first use that buffers that
 * signal over the window and averages it. Transporter loop times are worked out here from
 * successive time stamps of the same actor.
 */
using CountingHouse.Foundation.Utilities.Laziness;
using CountingHouse.Game.Actors;

namespace CountingHouse.Game.CoreLoop.LiveStatistics;

/// <summary>What the actors really achieve, as opposed to the computed rates.</summary>
public sealed class LiveStatisticsModel : AbstractDisposableFeature, ILiveStatisticsModel
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Filled for the whole enum up front, so a report finds its signal even when nobody has asked
    /// for the figure.
    /// </summary>
    private readonly Dictionary<LiveStatisticsType, Signal<double>> _reports =
        EnumHelper<LiveStatisticsType>.Iterator.ToDictionary(type => type, _ => new Signal<double>());
    private readonly Dictionary<IActor, DateTime> _loopStamps = [];
    private readonly LazyDictionary<LiveStatisticsType, IReadOnlyReactiveProperty<double>> _figures;

    /// <summary>
    /// Cash of 300 and 900 within the window gives 1200 / 60 = 20 a second; times of 4 and 8
    /// seconds give their mean, 6.
    /// </summary>
    public LiveStatisticsModel() =>
        _figures = new(type =>
            _reports[type]
                .BackBuffer(Window)
                .Select(values => GetTimeAverage(values, type))
                .ToReadOnlyReactiveProperty()
                .AddTo(Disposer)
        );

    public IReadOnlyReactiveProperty<double> this[LiveStatisticsType type] => _figures[type];

    /// <summary>
    /// IsCash and IsTime split the enum between them. A new type has to join one of the two, or
    /// GetTimeAverage throws for it.
    /// </summary>
    public static bool IsCash(LiveStatisticsType type) =>
        type is LiveStatisticsType.VaultCash or LiveStatisticsType.ServiceDeskCash or LiveStatisticsType.MarketingCash;

    public static bool IsTime(LiveStatisticsType type) =>
        type
            is LiveStatisticsType.TransporterLoopTime
                or LiveStatisticsType.CustomerQueueToServiceDeskTime
                or LiveStatisticsType.TransporterQueueToVault
                or LiveStatisticsType.TransporterQueueToService;

    /// <summary>
    /// Cash a second over the whole minute, however little of it the values cover; for times, their mean.
    /// </summary>
    public static double GetTimeAverage(IReadOnlyCollection<double> values, LiveStatisticsType type) =>
        IsCash(type) ? values.Sum() / Window.TotalSeconds
        : IsTime(type) ? values.Sum() / values.Count
        : throw new ArgumentOutOfRangeException(nameof(type), type, null);

    public void TrackValue(LiveStatisticsType type, double value) => _reports[type].OnNext(value);

    public void TrackTimestamp(LiveStatisticsType type, TimeSpan duration) => TrackValue(type, duration.TotalSeconds);

    /// <summary>
    /// An actor's first stamp only starts the measurement. From the second on the gap to the one
    /// before is reported: stamps at 10 and 25 seconds give a loop of 15.
    /// </summary>
    public void TrackTransporterLoopTimeStamp(IActor actor, DateTime time)
    {
        if (_loopStamps.TryGetValue(actor, out var previous))
            TrackTimestamp(LiveStatisticsType.TransporterLoopTime, time - previous);
        _loopStamps[actor] = time;
    }
}
