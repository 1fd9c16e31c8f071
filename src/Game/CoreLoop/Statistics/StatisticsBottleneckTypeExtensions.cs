/*
 * Maps bottleneck types to the area they concern and to the main stage they belong to.
 */
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.CoreLoop.Statistics;

public static class StatisticsBottleneckTypeExtensions
{
    /// <summary>
    /// Covers the three main stages and the vault's halves; the parts of the customer payouts have
    /// no area here and throw.
    /// </summary>
    public static AreaId ToArea(this StatisticsBottleneckType type) =>
        type switch
        {
            TotalCustomerPayouts => AreaId.MarketingOffice,
            ServiceArea => AreaId.ServiceArea,
            Vault or VaultCashPerSecond or TransporterCashPerSecond => AreaId.VaultRoom,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No Area defined for this type"),
        };

    /// <summary>
    /// A part leads to its stage, as VaultCashPerSecond to Vault, and a stage to itself, so
    /// applying it twice changes nothing.
    /// </summary>
    public static StatisticsBottleneckType MainBottleneck(this StatisticsBottleneckType type) =>
        type switch
        {
            TotalCustomerPayouts or CustomerSpawnRate or CustomerBasePayout or DecorationCash => TotalCustomerPayouts,
            ServiceArea => ServiceArea,
            Vault or VaultCashPerSecond or TransporterCashPerSecond => Vault,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No Main Bottleneck defined for this type"),
        };
}
