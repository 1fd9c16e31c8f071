namespace CountingHouse.App.Panels.Screens;

/// <summary>Ties a world canvas to the game's camera, whichever camera is the main one later.</summary>
public sealed class CameraCanvasFinder(WorldCanvas canvas) : Component
{
    public static Camera? GameCamera
    {
        get
        {
            var memory = Loop.Local<Memory>();
            return memory.Camera is { IsDestroyed: false } ? memory.Camera : memory.Camera = Camera.Main;
        }
    }

    protected override void Awake() => canvas.Camera = GameCamera;

    protected override void OnEnable() => canvas.Camera ??= GameCamera;

    private sealed class Memory
    {
        public Camera? Camera { get; set; }
    }
}
