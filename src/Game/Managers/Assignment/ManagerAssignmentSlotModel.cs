/*
 * Describes one slot: its requirements come from the slot data, its unlock state from the
 * reputation level, and its occupant from the managers' own assignments. No occupant is stored
 * here; it is searched for again whenever a manager's assignment changes.
 */
using CountingHouse.Game.CoreLoop.Reputation;

namespace CountingHouse.Game.Managers.Assignment;

public interface IManagerAssignmentSlotModel
{
    ManagerAssignmentArea Area { get; }
    int Id { get; }
    int ReputationUnlockLevel { get; }
    ManagerSpeciality Speciality { get; }

    /// <summary>For the screens: whoever is in a locked slot works all the same.</summary>
    IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    IReadOnlyReactiveProperty<IManagerModel?> AssignedManager { get; }
}

public sealed class ManagerAssignmentSlotModel : IManagerAssignmentSlotModel
{
    public ManagerAssignmentSlotModel(
        ManagerAssignmentArea area,
        int slotId,
        IManagerCollectionModel collection,
        IReputationLevelModel reputation,
        IManagerSlotsData data,
        IDisposer disposer
    )
    {
        (Area, Id) = (area, slotId);
        // Set before IsUnlocked is built, whose comparison reads it. With a value of 5, the slot
        // is locked at level 4 and unlocked at level 5.
        ReputationUnlockLevel = data.GetManagerAssignmentSlotUnlockLevel(area, slotId);
        Speciality = data.GetManagerAssignmentSlotSpeciality(area, slotId);
        IsUnlocked = reputation
            .ReputationLevel.Select(level => level >= ReputationUnlockLevel)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);
        // An update from any manager may fill or empty this slot, so all their signals are merged.
        // They only report changes, hence the search for the initial value.
        AssignedManager = Observable
            .Merge([.. collection.Managers.Select(manager => manager.Assignment.OnAssignmentUpdated)])
            .Select(_ => Occupant())
            .ToReadOnlyReactiveProperty(Occupant())
            .AddTo(disposer);

        // Null when nobody matches; if several managers claim the slot, the first in collection
        // order counts.
        IManagerModel? Occupant() =>
            collection.Managers.FirstOrDefault(manager =>
                manager.Assignment.Area == area && manager.Assignment.SlotId == slotId
            );
    }

    public ManagerAssignmentArea Area { get; }
    public int Id { get; }
    public int ReputationUnlockLevel { get; }
    public ManagerSpeciality Speciality { get; }
    public IReadOnlyReactiveProperty<bool> IsUnlocked { get; }
    public IReadOnlyReactiveProperty<IManagerModel?> AssignedManager { get; }

    public sealed class Factory
        : CustomFactory<ManagerAssignmentArea, int, IManagerAssignmentSlotModel, ManagerAssignmentSlotModel>;
}
