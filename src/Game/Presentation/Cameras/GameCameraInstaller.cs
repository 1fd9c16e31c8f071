using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Presentation.Cameras.Switching;
using CountingHouse.Game.Presentation.UserInput;

namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>What steers the camera in one bank. The bank binds its own <see cref="ICameraBoundaries"/>.</summary>
public sealed class GameCameraInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<CameraRig>();
        Bind<CameraGestures>();
        Bind<GameCameraModel>().AsInterfaces();
        Bind<GameCameraController>().AsInterfaces();
        Bind<CameraSwitchingModel>().AsInterfaces();
        Bind<CameraSwitchingController>();
    }
}
