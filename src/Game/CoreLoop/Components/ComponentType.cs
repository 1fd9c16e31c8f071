namespace CountingHouse.Game.CoreLoop.Components;

/// <summary>A component's part in the flow of cash.</summary>
public enum ComponentType
{
    Generic = 0,
    MarketingDesk = 1,
    ServiceDesk = 2,
    VaultDoor = 3,
    VaultCart = 4,
}
