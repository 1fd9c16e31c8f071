/*
 * Maps each camera type to the view registered last under it; looking up a type without a view
 * throws.
 */
namespace CountingHouse.Game.Presentation.Cameras.Switching;

public interface ICameraViewPool
{
    CameraView GetByType(CameraType type);
    void Register(CameraView view);
    void Unregister(CameraView view);
}

public sealed class CameraViewPool : ICameraViewPool
{
    private readonly Dictionary<CameraType, CameraView> _views = [];

    public CameraView GetByType(CameraType type) => _views[type];

    public void Register(CameraView view) => _views[view.Type] = view;

    /// <summary>
    /// Removal goes by type, so GameCameraView skips it for a view that never registered.
    /// </summary>
    public void Unregister(CameraView view) => _views.Remove(view.Type);
}
