/*
 * Groups the slots of one assignment area with the effect their occupants produce. The constructor
 * creates the slot models from the slot data, indexes them by id and hands the same instances to
 * the effect, which follows who occupies them.
 */
using CountingHouse.Game.Managers.Boosts;

namespace CountingHouse.Game.Managers.Assignment;

public interface IManagerAssignmentAreaModel
{
    ManagerAssignmentArea Area { get; }
    IReadOnlyList<IManagerAssignmentSlotModel> Slots { get; }
    IManagerAssignmentEffectModel Effect { get; }

    IManagerAssignmentSlotModel GetSlotModel(int slotId);
}

public sealed class ManagerAssignmentAreaModel : IManagerAssignmentAreaModel
{
    private readonly Dictionary<int, IManagerAssignmentSlotModel> _byId;

    public ManagerAssignmentAreaModel(
        ManagerAssignmentArea area,
        ManagerAssignmentSlotModel.Factory slots,
        ManagerAssignmentEffectModel.Factory effects,
        IManagerSlotsData data
    )
    {
        Area = area;
        // ManagerSlotsImporter throws when asked for the ids of an area without rows, so their
        // presence is checked first.
        Slots = data.HasManagerAssignmentSlots(area)
            ? [.. data.GetManagerAssignmentSlotIds(area).Select(id => slots.Create(area, id))]
            : [];
        _byId = Slots.ToDictionary(slot => slot.Id);
        Effect = effects.Create(area, Slots);
    }

    public ManagerAssignmentArea Area { get; }
    public IReadOnlyList<IManagerAssignmentSlotModel> Slots { get; }
    public IManagerAssignmentEffectModel Effect { get; }

    /// <summary>
    /// Slot ids are looked up within this area only; an unknown one throws.
    /// </summary>
    public IManagerAssignmentSlotModel GetSlotModel(int slotId) => _byId[slotId];

    public sealed class Factory
        : CustomFactory<ManagerAssignmentArea, IManagerAssignmentAreaModel, ManagerAssignmentAreaModel>;
}
