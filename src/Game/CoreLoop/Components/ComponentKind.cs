namespace CountingHouse.Game.CoreLoop.Components;

/// <summary>What a component is to the player. Its name, description and model follow from this.</summary>
public enum ComponentKind
{
    MarketingDesk,
    ServiceDesk,
    Vault,
    CashCart,
    Seats,
    Decorations,
    SelfServiceDesk,
    Lounge,
    RestingArea,
    Appliances,
    Electronics,
    Monitors,
    PrintingArea,
    Kitchenette,
    KitchenIsland,
    SecurityEquipment,
}
