/*
 * Names the rates of the bank, both whole stages and the parts they consist of.
 */
namespace CountingHouse.Game.CoreLoop.Statistics;

public enum StatisticsBottleneckType
{
    TotalCustomerPayouts = 1,
    CustomerSpawnRate = 2,
    ServiceArea = 3,
    Vault = 4,
    VaultCashPerSecond = 5,
    TransporterCashPerSecond = 6,
    CustomerBasePayout = 7,
    DecorationCash = 8,
}
