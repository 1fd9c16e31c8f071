/*
 * Makes the records for managers and gacha types that a savegame does not know yet.
 */
using CountingHouse.Game.Managers.Gacha;

namespace CountingHouse.Game.Managers.Persistence;

public interface IManagerSystemSavegameFactory
{
    ManagerSavegame CreateManagerSavegame(int id);
    ManagerGachaSavegame CreateGachaSavegame(ManagerGachaType type);
}

public sealed class ManagerSystemSavegameFactory : IManagerSystemSavegameFactory
{
    /// <summary>
    /// Level stays at 0, so the manager starts out not owned.
    /// </summary>
    public ManagerSavegame CreateManagerSavegame(int id) => new() { Id = id, Rank = 1 };

    public ManagerGachaSavegame CreateGachaSavegame(ManagerGachaType type) => new() { Type = type };
}
