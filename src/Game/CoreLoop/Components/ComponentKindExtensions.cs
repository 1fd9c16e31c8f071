/*
 * Derives a component's part in the cash flow, its effect and its text keys from its kind alone. A
 * kind without a case of its own becomes Generic with a flat cash value, so a new kind raises no
 * error here.
 */
using CountingHouse.Game.CoreLoop.Effects;

namespace CountingHouse.Game.CoreLoop.Components;

public static class ComponentKindExtensions
{
    public static ComponentType ToComponentType(this ComponentKind kind) =>
        kind switch
        {
            ComponentKind.MarketingDesk => ComponentType.MarketingDesk,
            ComponentKind.ServiceDesk => ComponentType.ServiceDesk,
            ComponentKind.Vault => ComponentType.VaultDoor,
            ComponentKind.CashCart => ComponentType.VaultCart,
            _ => ComponentType.Generic,
        };

    public static ComponentEffectType ToEffectType(this ComponentKind kind) =>
        kind switch
        {
            ComponentKind.MarketingDesk => ComponentEffectType.MarketingCallSpeed,
            ComponentKind.ServiceDesk or ComponentKind.Vault => ComponentEffectType.CashPerSecond,
            ComponentKind.CashCart => ComponentEffectType.Capacity,
            _ => ComponentEffectType.FlatCashValue,
        };

    /// <summary>
    /// Uses the enum member's name, so renaming a member changes its text keys: CashCart gives
    /// CashCartName.
    /// </summary>
    public static string ToNameKey(this ComponentKind kind) => $"{kind}Name";

    public static string ToDescriptionKey(this ComponentKind kind) => $"{kind}Description";
}
