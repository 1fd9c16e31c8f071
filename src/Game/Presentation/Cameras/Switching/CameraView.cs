/*
 * Pairs a camera with its type and keeps the pair in the view pool from Awake to OnDestroy.
 */
namespace CountingHouse.Game.Presentation.Cameras.Switching;

public enum CameraType
{
    Game = 0,
}

/// <summary>A camera that others can find by its type.</summary>
public class CameraView(CameraType type, Camera camera) : Component
{
    public CameraType Type => type;

    public Camera Camera => camera;

    public bool StartsEnabled { get; init; } = true;

    public bool IsActive { get; set; } = true;

    [Inject]
    public ICameraViewPool ViewPool { get; set; } = null!;

    /// <summary>
    /// Changes the flag alone; CameraSwitchingController decides whether the camera itself is
    /// turned on or off.
    /// </summary>
    public void ToggleActive(bool isActive) => IsActive = isActive;

    protected override void Awake() => ViewPool.Register(this);

    protected override void Start() => camera.Enabled = StartsEnabled;

    protected override void OnDestroy() => ViewPool.Unregister(this);
}
