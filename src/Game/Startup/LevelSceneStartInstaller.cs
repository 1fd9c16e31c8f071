/*
 * Gives the initialiser that announces the level's start its explicit place in the order.
 */
namespace CountingHouse.Game.Startup;

public sealed class LevelSceneStartInstaller : Installer
{
    public override void InstallBindings() =>
        Bind<LevelSceneStartInitializer>().AsInterfaces().InOrder(ExecutionConstants.LevelSceneStartExecutionOrder);
}
