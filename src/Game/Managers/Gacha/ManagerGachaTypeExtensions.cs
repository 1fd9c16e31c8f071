/*
 * Casts an item's subtype to a chest kind, without checking that the number is defined.
 */
namespace CountingHouse.Game.Managers.Gacha;

public static class ManagerGachaTypeExtensions
{
    public static ManagerGachaType ToGachaType(this int subType) => (ManagerGachaType)subType;
}
