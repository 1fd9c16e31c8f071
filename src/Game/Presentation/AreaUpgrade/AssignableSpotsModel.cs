/*
 * Tells whether an area has a free slot that an idle manager of the right speciality could take.
 * HasAssignableSpots gathers the area's slots and the managers that suit them once, then watches
 * both for changes. Each signal makes GetAreaHasAssignableSpots read the current values afresh, so
 * the signals themselves carry no answer.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

/// <summary>Whether an area has an open slot that an idle manager could fill.</summary>
public sealed class AssignableSpotsModel(
    IManagerData data,
    IManagerCollectionModel managers,
    IManagerAssignmentAreaCollectionModel assignments
)
{
    public bool TakesManagers(AreaId area) => data.GetAssignmentAreasForAreaId(area).Any();

    public IObservable<bool> HasAssignableSpots(AreaId area)
    {
        var slots = data.GetAssignmentAreasForAreaId(area)
            .SelectMany(part => assignments.GetAreaAssignmentModel(part).Slots)
            .ToList();
        // Managers whose speciality fits no slot are left out; both lists stay as they were at the
        // call, so later additions need a new call.
        var eligible = managers.Managers.Where(manager => slots.Exists(slot => Suits(manager, slot))).ToList();
        // StartWith gives an answer before anything changes, which is false for an area without
        // slots; equal answers in a row are not filtered.
        return slots
            .Select(slot => slot.AssignedManager.MergeAsUnit(slot.IsUnlocked))
            .Concat(eligible.Select(manager => manager.Unlocked.MergeAsUnit(manager.Assignment.IsAssigned)))
            .Merge()
            .StartWith(Unit.Default)
            .Select(_ => GetAreaHasAssignableSpots(slots, eligible));
    }

    /// <summary>An unlocked empty slot, and an idle hired manager of its speciality.</summary>
    public static bool GetAreaHasAssignableSpots(
        IReadOnlyList<IManagerAssignmentSlotModel> slots,
        IReadOnlyList<IManagerModel> eligible
    ) => slots.Any(slot => IsFree(slot) && eligible.Any(who => IsIdle(who) && Suits(who, slot)));

    private static bool IsFree(IManagerAssignmentSlotModel slot) =>
        slot.IsUnlocked.Value && slot.AssignedManager.Value is null;

    private static bool IsIdle(IManagerModel manager) => manager.Unlocked.Value && !manager.Assignment.IsAssigned.Value;

    private static bool Suits(IManagerModel manager, IManagerAssignmentSlotModel slot) =>
        manager.Speciality == slot.Speciality;
}
