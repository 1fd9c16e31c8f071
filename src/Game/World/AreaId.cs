/*
 * Identifies the areas; values start at 1, so default(AreaId) is none of them.
 */
namespace CountingHouse.Game.World;

public enum AreaId
{
    ServiceArea = 1,
    MarketingOffice = 2,
    VaultRoom = 3,
    MainHall = 4,
}
