/*
 * Combines the productivity of the managers in an area's slots into one multiplier, and names the
 * bank area and effect type it applies to. Both of those are read from the manager data once.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Boosts;

/// <summary>What the managers of one assignment area do for the bank.</summary>
public interface IManagerAssignmentEffectModel
{
    AreaId AreaId { get; }
    ComponentEffectType EffectType { get; }
    /// <summary>
    /// With productivities of 1.5 and 1.2 this is 1 + 0.5 + 0.2 = 1.7. Empty slots are filtered
    /// out, so an area with nobody assigned stays at 1.
    /// </summary>
    IReadOnlyReactiveProperty<double> EffectMultiplier { get; }
}

/// <summary>
/// A change of occupant builds a new sum, and Switch drops the one over the previous occupants; a
/// change in productivity only updates the current sum.
/// </summary>
public sealed class ManagerAssignmentEffectModel(
    ManagerAssignmentArea area,
    IReadOnlyList<IManagerAssignmentSlotModel> slots,
    IManagerData data,
    IDisposer disposer
) : IManagerAssignmentEffectModel
{
    public AreaId AreaId { get; } = data.GetAssignmentEffectArea(area);
    public ComponentEffectType EffectType { get; } = data.GetAssignmentEffectType(area);

    // Distinct, as a manager who changes slots is in both for a moment.
    public IReadOnlyReactiveProperty<double> EffectMultiplier { get; } =
        slots
            .Select(slot => slot.AssignedManager)
            .CombineLatest(occupants =>
                occupants.OfType<IManagerModel>().Distinct().Select(manager => manager.Productivity).AddedUp()
            )
            .Switch()
            .ToReadOnlyReactiveProperty(1)
            .AddTo(disposer);

    public sealed class Factory
        : CustomFactory<
            ManagerAssignmentArea,
            IReadOnlyList<IManagerAssignmentSlotModel>,
            IManagerAssignmentEffectModel,
            ManagerAssignmentEffectModel
        >;
}
