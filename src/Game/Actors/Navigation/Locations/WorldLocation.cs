/*
 * Names the places that a world point can stand for; together with a region, one forms a lookup
 * key.
 */
namespace CountingHouse.Game.Actors.Navigation.Locations;

public enum WorldLocation
{
    CustomerSpawn = 0,
    MainHall = 1,
    CustomerDespawn = 2,
    BankWorkerSpawn = 3,
    Vault = 4,
    CustomerComplaint = 5,
    BankEntrance = 6,
    MarketingOffice = 7,
    ServiceArea = 8,
    VaultExit = 9,
    VaultEntrance = 10,
    ServiceDesk1CashDisplay = 11,
}
