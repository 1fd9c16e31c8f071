using CountingHouse.App.Builds;
using CountingHouse.App.Diagnostics;

namespace CountingHouse.Game.Startup;

/// <summary>Debug builds: the pools of this scope and of each bank's are checked for items never returned.</summary>
public sealed class GameSceneDebugInstaller : DebugInstaller
{
    protected override void Install() => Container.BindDebug<PoolCleanupChecker>()?.NonLazy().CopyIntoSubScopes();
}
