/*
 * Names the kinds of instant bonus, each with a fixed number.
 */
namespace CountingHouse.Game.CoreLoop.InstantBonuses;

public enum InstantBonusType
{
    InstantCash = 0,
    InstantSunrise = 1,
}
