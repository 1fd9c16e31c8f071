using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Presentation.Cameras.Switching;
using CountingHouse.Game.Presentation.UserInput;

namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>The camera itself, which outlives a switch of bank.</summary>
public sealed class GameCameraViewInstaller(IBusinessModeSwitchConfig masks) : Installer
{
    public override void InstallBindings()
    {
        var view = GameCameraView.Create(masks.DefaultLayerMask);
        Place(view.Pivot);
        BindInstance(view);
        BindInstance(view.Camera);
        BindInstance(Place(UserInputView.Create));
    }
}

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
