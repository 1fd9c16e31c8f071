namespace CountingHouse.Game.Presentation.Cameras.Followers;

/// <summary>A camera that sees through a vertical angle. The bank's cameras are orthographic and are not one.</summary>
public interface IPerspectiveCamera
{
    /// <summary>Width over height of what it draws into.</summary>
    float Aspect { get; }

    /// <summary>The vertical angle, in degrees.</summary>
    float FieldOfView { get; set; }
}

/// <summary>Keeps a perspective camera's view as wide at any shape of screen, by changing its vertical angle.</summary>
public sealed class CameraHorizontalFOVSetter(float horizontalFieldOfView) : Component, IUpdatable
{
    private IPerspectiveCamera _camera = null!;
    private float _lastAspect;

    public void Update()
    {
        if (_camera.Aspect == _lastAspect)
            return;
        _lastAspect = _camera.Aspect;
        var half = float.DegreesToRadians(horizontalFieldOfView) / 2;
        _camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(MathF.Tan(half) / _lastAspect));
    }

    protected override void Start() => _camera = Node.Get<IPerspectiveCamera>();
}
