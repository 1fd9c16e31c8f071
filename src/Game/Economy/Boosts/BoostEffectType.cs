/*
 * Names what a boost acts on; the resolvers choose their providers by it.
 */
namespace CountingHouse.Game.Economy.Boosts;

public enum BoostEffectType
{
    Income = 0,
    CustomerValue = 1,
    LightBulbsIncome = 2,
}
