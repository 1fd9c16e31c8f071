/*
 * Names the kinds of actor, with explicit numbers that reordering the members does not change.
 */
namespace CountingHouse.Game.Actors;

public enum ActorType
{
    Customer = 0,
    CashCart = 1,
    MarketingOfficeWorker = 2,
    ServiceDeskWorker = 3,
    VaultChamber = 4,
}
