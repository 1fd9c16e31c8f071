using CountingHouse.App.DebugOptions;
using CountingHouse.Services.Backend.Accounts;

namespace CountingHouse.Game.Shell.DebugOptions;

/// <summary>Kept for testing the account backend's first sign-in; no installer binds it.</summary>
public sealed class VexorCheatContainer : AbstractCheatContainer
{
    public VexorCheatContainer(IDisposer disposer, IZentrikIdStorage playerId)
        : base(disposer)
    {
        Action("ResetZentrikId", "Vexor", 10, () => playerId.Store(""));
    }
}
