/*
 * Carries out the switches that the model announces, by looking up the view of the announced type
 * and toggling it.
 */
namespace CountingHouse.Game.Presentation.Cameras.Switching;

public sealed class CameraSwitchingController
{
    private readonly Dictionary<CameraType, CameraView> _views = [];
    private readonly IGameCameraModel _gameCamera;

    public CameraSwitchingController(
        ICameraSwitchingModel model,
        GameCameraView gameView,
        IGameCameraModel gameCamera,
        IDisposer disposer
    )
    {
        _gameCamera = gameCamera;
        model.OnCameraEnabled.Subscribe(type => Toggle(_views[type], true)).AddTo(disposer);
        model.OnCameraDisabled.Subscribe(type => Toggle(_views[type], false)).AddTo(disposer);
        // A view enters the map only if the model accepts its type, so the two stay in step.
        if (model.TryRegisterCamera(gameView.Type))
            _views.Add(gameView.Type, gameView);
    }

    private void Toggle(CameraView view, bool isActive)
    {
        // GameCameraView.OnlyShowUI restores the full culling mask only while IsActive is true, so
        // the view is marked before the model changes.
        view.ToggleActive(isActive);
        // The game camera keeps drawing the interface.
        if (view.Type == CameraType.Game)
            _gameCamera.IsActive = isActive;
        else
            view.Camera.Enabled = isActive;
    }
}
