/*
 * Exposes the player's saved counters as reactive properties. PlayerStatisticsModel changes them
 * through Value, and a callback copies the new value into the savegame object, which therefore has
 * to be the same one that gets saved.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Analytics.PlayerStatistics;

public interface IPlayerStatisticsPersistence
{
    IReactiveProperty<int> AmountOfAdsWatched { get; }
    IReactiveProperty<double> TotalPlayerAdRevenue { get; }
    IReactiveProperty<int> AmountOfGameSessions { get; }
    IReactiveProperty<bool> PlayerBreachedAdRevenueThreshold { get; }
}

public sealed class PlayerStatisticsPersistence : AbstractPersistence, IPlayerStatisticsPersistence
{
    public PlayerStatisticsPersistence(PlayerStatisticsSavegame savegame)
    {
        // The property and the savegame field have different names here, AmountOfAdsWatched and
        // AmountOfWatchedAds, but hold the same count.
        AmountOfAdsWatched = CreateSyncedProperty(savegame.AmountOfWatchedAds, x => savegame.AmountOfWatchedAds = x);
        TotalPlayerAdRevenue = CreateSyncedProperty(
            savegame.TotalPlayerAdRevenue,
            x => savegame.TotalPlayerAdRevenue = x
        );
        AmountOfGameSessions = CreateSyncedProperty(
            savegame.AmountOfGameSessions,
            x => savegame.AmountOfGameSessions = x
        );
        // Has to be saved with the revenue: without it, a total already past the threshold would
        // be reported again after loading.
        PlayerBreachedAdRevenueThreshold = CreateSyncedProperty(
            savegame.PlayerBreachedAdRevenueThreshold,
            x => savegame.PlayerBreachedAdRevenueThreshold = x
        );
    }

    public IReactiveProperty<int> AmountOfAdsWatched { get; }
    public IReactiveProperty<double> TotalPlayerAdRevenue { get; }
    public IReactiveProperty<int> AmountOfGameSessions { get; }
    public IReactiveProperty<bool> PlayerBreachedAdRevenueThreshold { get; }
}
