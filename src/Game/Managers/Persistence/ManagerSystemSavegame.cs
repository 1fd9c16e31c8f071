/*
 * The managers' section of the savegame: plain mutable records that the persistence classes wrap
 * and write back to.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;

namespace CountingHouse.Game.Managers.Persistence;

public sealed class ManagerSystemSavegame
{
    public List<ManagerSavegame> Managers = [];
    public List<ManagerGachaSavegame> Gachas = [];
}

public sealed class ManagerSavegame
{
    public int Id;

    /// <summary>0 while the manager is not owned.</summary>
    public int Level;
    /// <summary>
    /// Counts from 1, unlike Level; the savegame factory sets it for new records.
    /// </summary>
    public int Rank;
    public ManagerAssignmentArea Area;
    public int SlotId;
}

public sealed class ManagerGachaSavegame
{
    public ManagerGachaType Type;
    public int RollCount;
    public int RollsSinceLastUnique;
}
