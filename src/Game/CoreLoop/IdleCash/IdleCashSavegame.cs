/*
 * Save data for the idle cash rate that IdleCashPersistence reads and writes.
 */
namespace CountingHouse.Game.CoreLoop.IdleCash;

public sealed class IdleCashSavegame
{
    public double IdleCashPerSecond;
}
