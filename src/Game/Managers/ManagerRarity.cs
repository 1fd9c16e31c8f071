/*
 * The numbers rise with rarity, and the chest data compares them to find a chest's highest.
 */
namespace CountingHouse.Game.Managers;

public enum ManagerRarity
{
    Rare = 0,
    Epic = 1,
    Legendary = 2,
}
