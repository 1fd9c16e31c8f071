/*
 * Gives access to the saved state of every manager and gacha type. On construction it compares the
 * savegame with the tables, appends a fresh record for whatever is missing, and then wraps all
 * records, old and new. Lookups and changes go through the wrappers.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Gacha;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers.Persistence;

public interface IManagerSystemPersistence
{
    IManagerPersistence GetManagerPersistence(int id);
    IManagerGachaPersistence GetGachaPersistence(ManagerGachaType type);

    /// <summary>For a new bank, before its manager models exist: they would not hear of it.</summary>
    void ClearAssignments();
}

/// <summary>Adds the records that the section lacks, and never removes one.</summary>
public sealed class ManagerSystemPersistence : IManagerSystemPersistence
{
    private readonly Dictionary<int, IManagerPersistence> _managers;
    private readonly Dictionary<ManagerGachaType, IManagerGachaPersistence> _gachas;

    public ManagerSystemPersistence(
        ManagerSystemSavegame savegame,
        ManagerPersistence.Factory managerFactory,
        ManagerGachaPersistence.Factory gachaFactory,
        IManagerSystemSavegameFactory fresh,
        IManagerData data
    )
    {
        // With managers 1, 2 and 3 in the tables and records for 1 and 3, only 2 is new.
        var newManagers = data.Managers.Except(savegame.Managers.Select(record => record.Id)).ToList();
        var newGachas = Enum.GetValues<ManagerGachaType>()
            .Except(savegame.Gachas.Select(record => record.Type))
            .ToList();
        // The new records join the savegame's own lists before the wrapping below, so they get a
        // wrapper and are saved along with the others.
        savegame.Managers.AddRange(newManagers.Select(fresh.CreateManagerSavegame));
        savegame.Gachas.AddRange(newGachas.Select(fresh.CreateGachaSavegame));
        // Records whose id is no longer in the tables are wrapped as well. Two records with the
        // same id would throw here.
        _managers = savegame.Managers.ToDictionary(record => record.Id, managerFactory.Create);
        _gachas = savegame.Gachas.ToDictionary(record => record.Type, gachaFactory.Create);
    }

    /// <summary>
    /// Throws for an id that has neither a table row nor a record.
    /// </summary>
    public IManagerPersistence GetManagerPersistence(int id) => _managers[id];

    public IManagerGachaPersistence GetGachaPersistence(ManagerGachaType type) => _gachas[type];

    public void ClearAssignments()
    {
        // Writes through the properties, so the savegame records are cleared too.
        foreach (var manager in _managers.Values)
        {
            manager.Area.Value = ManagerAssignmentArea.None;
            manager.SlotId.Value = 0;
        }
    }
}
