using CountingHouse.Game.Actors;

namespace CountingHouse.Game.CoreLoop.LiveStatistics;

public enum LiveStatisticsType
{
    VaultCash = 0,
    ServiceDeskCash = 1,
    MarketingCash = 2,
    TransporterLoopTime = 3,
    CustomerQueueToServiceDeskTime = 4,
    TransporterQueueToVault = 5,
    TransporterQueueToService = 6,
}

public interface ILiveStatisticsModel
{
    /// <summary>Over the last minute: cash a second, or the mean time. Reports count from the first lookup on.</summary>
    IReadOnlyReactiveProperty<double> this[LiveStatisticsType type] { get; }
    void TrackValue(LiveStatisticsType type, double value);
    void TrackTransporterLoopTimeStamp(IActor actor, DateTime time);
    void TrackTimestamp(LiveStatisticsType type, TimeSpan duration);
}
