/*
 * Describes one component of an area through its table facts, its upgrade and effect models, and
 * two reactive flags.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Components;

public interface IComponentModel
{
    /// <summary>Unique within the area only.</summary>
    int Id { get; }
    /// <summary>
    /// The lowest expansion level of the area at which the component is visible.
    /// </summary>
    int Expansion { get; }
    int GroupId { get; }
    CurrencyType CurrencyType { get; }
    bool IsPremium { get; }
    ComponentType ComponentType { get; }
    ComponentKind Kind { get; }
    AreaId AreaId { get; }
    IComponentUpgradeModel UpgradeModel { get; }
    IComponentEffectModel EffectModel { get; }
    IReadOnlyReactiveProperty<bool> IsVisible { get; }
    /// <summary>
    /// Takes a level above 0 as well as visibility.
    /// </summary>
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
}
