/*
 * Keeps the registered camera types and the active one, and announces switches through two
 * signals. A type must be registered before Switch accepts it; otherwise an error is logged and
 * nothing changes.
 */
namespace CountingHouse.Game.Presentation.Cameras.Switching;

public interface ICheatsCameraSwitchingModel
{
    /// <summary>Empty until the first switch.</summary>
    IOptional<CameraType> ActiveCameraType { get; }
    void Switch(CameraType newType);
}

public interface ICameraSwitchingModel : ICheatsCameraSwitchingModel
{
    IObservable<CameraType> OnCameraEnabled { get; }
    IObservable<CameraType> OnCameraDisabled { get; }
    bool TryRegisterCamera(CameraType type);
}

public sealed class CameraSwitchingModel(ILogger logger) : ICameraSwitchingModel
{
    private readonly HashSet<CameraType> _registered = [];
    private readonly Signal<CameraType> _enabled = new();
    private readonly Signal<CameraType> _disabled = new();

    public IObservable<CameraType> OnCameraEnabled => _enabled;

    public IObservable<CameraType> OnCameraDisabled => _disabled;

    public IOptional<CameraType> ActiveCameraType { get; private set; } = Optional.Empty<CameraType>();

    public bool TryRegisterCamera(CameraType type)
    {
        if (_registered.Add(type))
            return true;
        logger.Error("Camera {0} already registered", type);
        return false;
    }

    public void Switch(CameraType newType)
    {
        if (!_registered.Contains(newType))
        {
            logger.Error("Trying to switch to a non existent camera ({0})", newType);
            return;
        }
        // The old camera goes off before the new one comes on. Switching to Game while Game is
        // active skips the disabling but still sends the enabling.
        if (ActiveCameraType.TryGetValue(out var active) && active != newType)
            _disabled.OnNext(active);
        _enabled.OnNext(newType);
        // Set after both signals, so a subscriber that reads it during a switch still sees the
        // previous type.
        ActiveCameraType = Optional.Of(newType);
    }
}
