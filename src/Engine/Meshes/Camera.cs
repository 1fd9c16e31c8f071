namespace CountingHouse.Engine.Meshes;

/// <summary>An orthographic view along its node's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>Half the depth that is drawn. What is behind the camera counts too, so no zoom ever cuts the ground.</summary>
    public const float Reach = 250;

    /// <summary>What can be seen, after <see cref="ViewProjection"/>.</summary>
    public static Box3 ViewVolume => new(-Vector3.One, Vector3.One);

    /// <summary>The enabled camera that has been so for longest.</summary>
    public static Camera? Main => Roster<Camera>.Current is { Count: > 0 } cameras ? cameras[0] : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 10;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = AllLayers;

    public Color Background { get; set; } = Color.Hex(0x24365C);

    /// <summary>The part of the screen that shows the view, in fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect PixelRect => Rect.FromCorners(Viewport.Min * Loop.Screen.Size, Viewport.Max * Loop.Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    public float PixelsPerUnit => PixelRect.Height / (2 * OrthographicSize);

    /// <summary>From the world to x and y between -1 and 1 across the view, and z between -1 and 1 along it.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(1 / (OrthographicSize * Aspect), 1 / OrthographicSize, 1 / Reach);

    public bool Shows(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The result's z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(PixelRect.Center + local.AsVector2() * PixelsPerUnit, local.Z);
    }

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - PixelRect.Center) / PixelsPerUnit, point.Z);
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    public Vector2 ScreenToViewport(Vector2 point) => (point - PixelRect.Min) / PixelRect.Size;

    /// <summary>The ray starts at the nearest depth that is drawn, so it meets whatever the pixel shows.</summary>
    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(new Vector3(point, -Reach)), Node.Forward);

    protected override void OnEnable() => Roster<Camera>.Current.Add(this);

    protected override void OnDisable() => Roster<Camera>.Current.Remove(this);
}
