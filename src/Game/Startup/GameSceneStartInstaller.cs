/*
 * Gives the initialiser that loads the current bank its explicit place in the start order.
 */
namespace CountingHouse.Game.Startup;

public sealed class GameSceneStartInstaller : Installer
{
    public override void InstallBindings() =>
        Bind<GameSceneStartInitializer>().AsInterfaces().InOrder(ExecutionConstants.GameSceneStartExecutionOrder);
}
