/*
 * Places the scene built from the stage's plan, then camera boundaries sized by
 * BankScene.CameraRoom, which it also binds as ICameraBoundaries.
 */
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Banks;

public sealed class BankInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        Place(new BankScene(BankPlan.Of(stage)).Create);
        BindInstance<ICameraBoundaries>(
            Place(() => CameraBoundariesView.Create(BankScene.CameraRoom.X, BankScene.CameraRoom.Y))
        );
    }
}
