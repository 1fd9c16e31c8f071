/*
 * Binds the world model, created without being asked for, and the factory for stage sessions.
 */
using CountingHouse.Game.World.Sessions;

namespace CountingHouse.Game.World;

public sealed class GameWorldGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<GameWorldModel>().AsInterfacesAndSelf().NonLazy();
        Bind<StageSessionModel.Factory>().AsInterfaces();
    }
}
