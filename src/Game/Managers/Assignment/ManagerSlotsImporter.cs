/*
 * Turns the rows of the slot table into lookups by area and by slot. ManagerSlotsEntity holds the
 * rows and the check on them, and ManagerSlotsImporter indexes them once at construction to answer
 * IManagerSlotsData.
 */
namespace CountingHouse.Game.Managers.Assignment;

public sealed record ManagerSlotsEntity(IReadOnlyList<ManagerSlotsEntity.Param> Params) : ICheckedContent
{
    public sealed record Param(
        ManagerAssignmentArea ManagerAssignmentAreaId,
        int SlotId,
        ManagerSpeciality Speciality,
        int UnlockLevel
    );

    /// <summary>
    /// Only the pair has to be distinct: slot 1 may exist in both Vaults and MainHall, but not
    /// twice in Vaults. The importer uses the same pair as its dictionary key, where a repeat would
    /// throw.
    /// </summary>
    public void Check(ContentRules rules) =>
        rules.RequireDistinct(
            Params.Select(row => (row.ManagerAssignmentAreaId, row.SlotId)),
            "params",
            "The slot is repeated."
        );
}

/// <summary>The current bank's slots.</summary>
public interface IManagerSlotsData
{
    bool HasManagerAssignmentSlots(ManagerAssignmentArea area);
    IReadOnlyList<int> GetManagerAssignmentSlotIds(ManagerAssignmentArea area);
    ManagerSpeciality GetManagerAssignmentSlotSpeciality(ManagerAssignmentArea area, int slotId);
    int GetManagerAssignmentSlotUnlockLevel(ManagerAssignmentArea area, int slotId);
}

public sealed class ManagerSlotsImporter(ManagerSlotsEntity slots) : IManagerSlotsData
{
    private readonly Dictionary<(ManagerAssignmentArea, int), SlotData> _slots = slots.Params.ToDictionary(
        row => (row.ManagerAssignmentAreaId, row.SlotId),
        row => new SlotData(row.Speciality, row.UnlockLevel)
    );
    /// <summary>
    /// Ids keep the order of their rows, and an area without rows gets no entry at all.
    /// </summary>
    private readonly Dictionary<ManagerAssignmentArea, int[]> _ids = slots
        .Params.GroupBy(row => row.ManagerAssignmentAreaId, row => row.SlotId)
        .ToDictionary(ids => ids.Key, ids => ids.ToArray());

    public bool HasManagerAssignmentSlots(ManagerAssignmentArea area) => _ids.ContainsKey(area);

    /// <summary>
    /// Throws for an area without slots, so ask HasManagerAssignmentSlots first.
    /// </summary>
    public IReadOnlyList<int> GetManagerAssignmentSlotIds(ManagerAssignmentArea area) => _ids[area];

    /// <summary>
    /// An area and id that have no row throw, here and for the unlock level.
    /// </summary>
    public ManagerSpeciality GetManagerAssignmentSlotSpeciality(ManagerAssignmentArea area, int slotId) =>
        _slots[(area, slotId)].Specialty;

    public int GetManagerAssignmentSlotUnlockLevel(ManagerAssignmentArea area, int slotId) =>
        _slots[(area, slotId)].UnlockLevel;

    private sealed record SlotData(ManagerSpeciality Specialty, int UnlockLevel);
}
