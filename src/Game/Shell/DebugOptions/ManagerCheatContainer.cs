/*
 * Holds a manager id entered in the debug options and hands it to the selection model, which opens
 * the details for it.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Managers.Panels.Details;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class ManagerCheatContainer : AbstractCheatContainer
{
    public ManagerCheatContainer(IDisposer disposer, IManagerSelectionModel selection)
        : base(disposer)
    {
        Value("ManagerId", "Manager", 10, () => ManagerId, id => ManagerId = id);
        Action("OpenManagerDetailPanel", "Manager", 20, () => selection.OpenFor(ManagerId));
    }

    /// <summary>
    /// Stays 0 until edited.
    /// </summary>
    public int ManagerId { get; private set; }
}
