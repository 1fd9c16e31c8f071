namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>Where the camera looks and how much it sees. Every change passes here, so the view never leaves the bounds.</summary>
public sealed class CameraRig(GameCameraView view, ICameraBoundaries bounds, IGameCameraConfig config)
{
    /// <summary>The point of the ground in the middle of the picture.</summary>
    public Vector3 Position
    {
        get => view.Pivot.Position;
        set => view.Pivot.Position = bounds.Confine(value, ViewArea(Size));
    }

    /// <summary>A size that would show more than the bounds hold is refused.</summary>
    public float Size
    {
        get => view.Camera.OrthographicSize;
        set
        {
            var size = Limit(value);
            var area = ViewArea(size);
            if (area.X <= bounds.SizeX && area.Y <= bounds.SizeZ)
                view.Camera.OrthographicSize = size;
            view.Pivot.Position = bounds.Confine(Position, ViewArea(Size));
        }
    }

    public bool CanReach(Vector3 position) => bounds.Confine(position, ViewArea(Size)) == position;

    public float Limit(float size) => Math.Clamp(size, config.MinZoom, config.MaxZoom);

    public Vector3 GroundAt(Vector2 screenPoint) =>
        GroundBehind(view.Camera.ScreenToWorld(new Vector3(screenPoint, 0)));

    /// <summary>The point of the ground that appears in the same place on the screen.</summary>
    public Vector3 GroundBehind(Vector3 point)
    {
        var forward = view.Camera.Node.Forward;
        return (point - forward * (point.Y / forward.Y)) with { Y = 0 };
    }

    // At a pitch of 30 degrees the ground in view is twice as deep as the picture is high.
    private Vector2 ViewArea(float size) => new(2 * size * view.Camera.Aspect, 4 * size);
}
