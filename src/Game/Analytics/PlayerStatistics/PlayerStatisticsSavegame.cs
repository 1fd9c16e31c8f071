/*
 * Holds the stored player statistics; a new savegame starts with zeros and false.
 */
namespace CountingHouse.Game.Analytics.PlayerStatistics;

public sealed class PlayerStatisticsSavegame
{
    public int AmountOfWatchedAds;
    public double TotalPlayerAdRevenue;
    public int AmountOfGameSessions;
    public bool PlayerBreachedAdRevenueThreshold;
}
