/*
 * Each late update converts the widget's screen corners to viewport coordinates through the
 * reference camera and gives them to the target camera, so the picture follows the widget as it
 * moves or resizes.
 */
using CountingHouse.Game.Presentation.Cameras.Switching;

namespace CountingHouse.Game.Presentation.Cameras.Followers;

/// <summary>Makes a camera draw into this widget's rectangle.</summary>
public sealed class ViewportRectTransformTracker(CameraType targetType, CameraType referenceType)
    : Component,
        ILateUpdatable
{
    private ICameraViewPool _cameras = null!;
    private Camera _target = null!;
    private Camera _reference = null!;

    public void Inject(ICameraViewPool cameras) => _cameras = cameras;

    public void LateUpdate()
    {
        var rect = ((Widget)Node).ScreenRect;
        _target.Viewport = Rect.FromCorners(
            _reference.ScreenToViewport(rect.Min),
            _reference.ScreenToViewport(rect.Max)
        );
    }

    /// <summary>
    /// Inject must have run before this, and both cameras are looked up again at each enabling.
    /// </summary>
    protected override void OnEnable() =>
        (_target, _reference) = (_cameras.GetByType(targetType).Camera, _cameras.GetByType(referenceType).Camera);
}
