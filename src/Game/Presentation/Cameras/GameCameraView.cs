using CountingHouse.Game.Presentation.Cameras.Switching;

namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>The camera over the bank. It hangs from a pivot on the ground, which is the middle of its picture.</summary>
public sealed class GameCameraView(Node pivot, Camera camera) : CameraView(CameraType.Game, camera)
{
    public const float Pitch = 30;
    public const float Yaw = 45;

    private readonly int _initialCullingMask = camera.CullingMask;
    private bool _isRegistered;

    public Node Pivot => pivot;

    public bool OnlyShowUI
    {
        set
        {
            if (value)
                Camera.CullingMask = SceneLayers.Mask(SceneLayer.UI);
            else if (IsActive)
                Camera.CullingMask = _initialCullingMask;
        }
    }

    /// <summary>The root of the new tree is the view's <see cref="Pivot"/>.</summary>
    public static GameCameraView Create(int cullingMask)
    {
        var pivot = new Node("CameraPivot").Turned(Yaw);
        var camera = new Camera { CullingMask = cullingMask };
        var node = new Node("GameCamera") { LocalEulerAngles = new(Pitch, 0, 0) }.With(camera);
        return pivot.AddChild(node).AddComponent(new GameCameraView(pivot, camera));
    }

    /// <summary>The point at that height which covers a point of the ground on the screen.</summary>
    public static Vector3 InFrontOf(Vector3 ground, float height)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Yaw));
        var run = height / MathF.Tan(float.DegreesToRadians(Pitch));
        return ground + new Vector3(-sin * run, height, -cos * run);
    }

    protected override void Awake()
    {
        _isRegistered = Camera.Main == Camera;
        if (_isRegistered)
            base.Awake();
        else
            Node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (_isRegistered)
            base.OnDestroy();
    }
}
