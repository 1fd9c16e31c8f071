/*
 * Presents the managers' area effects as permanent boost factors. The abstract provider selects
 * the area effects that pass its predicate and adds up their multipliers; the two subclasses
 * supply the predicate, one for a single bank area and one for the whole bank.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Boosts;

/// <summary>
/// The predicate is applied once, at construction, which suffices as an effect's area and type are
/// fixed.
/// </summary>
public abstract class AbstractManagerBoostFactorProvider(
    Func<IManagerAssignmentEffectModel, bool> counts,
    IManagerAssignmentAreaCollectionModel areas,
    IDisposer disposer
) : IBoostFactorProvider
{
    public BoostSourceType BoostSourceType => BoostSourceType.Manager;
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;

    /// <summary>
    /// Bonuses add rather than multiply: areas at 1.7 and 1.3 give 1 + 0.7 + 0.3 = 2. When no area
    /// matches, the factor is 1.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Factor { get; } =
        areas
            .AreaModels.Select(area => area.Effect)
            .Where(counts)
            .Select(effect => effect.EffectMultiplier)
            .AddedUp()
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
}

public sealed class ManagerBoostFactorProvider(
    AreaId areaId,
    ComponentEffectType effectType,
    IManagerAssignmentAreaCollectionModel areas,
    IDisposer disposer
)
    : AbstractManagerBoostFactorProvider(
        effect => effect.AreaId == areaId && effect.EffectType == effectType,
        areas,
        disposer
    )
{
    public sealed class Factory
        : CustomFactory<AreaId, ComponentEffectType, IBoostFactorProvider, ManagerBoostFactorProvider>;
}

/// <summary>
/// The bank area is ignored, so matching effects from different areas share one sum.
/// </summary>
public sealed class GlobalManagerBoostFactorProvider(
    ComponentEffectType effectType,
    IManagerAssignmentAreaCollectionModel areas,
    IDisposer disposer
) : AbstractManagerBoostFactorProvider(effect => effect.EffectType == effectType, areas, disposer)
{
    public sealed class Factory
        : CustomFactory<ComponentEffectType, IBoostFactorProvider, GlobalManagerBoostFactorProvider>;
}
