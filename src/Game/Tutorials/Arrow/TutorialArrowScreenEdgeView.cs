namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>
/// While the point in the bank that the arrow shows lies out of sight, an arrow at the edge of the screen points the
/// way to it.
/// </summary>
public sealed class TutorialArrowScreenEdgeView : Component, ILateUpdatable
{
    /// <summary>How far inside the screen's edge the tip stays.</summary>
    private const float EdgeMargin = 40;

    /// <summary>The arrow's picture points down; turned by this it points along the x axis.</summary>
    private const float AngleOffset = 90;

    private readonly Widget _edgeArrow;
    private readonly TutorialArrowView _arrows;

    private TutorialArrowScreenEdgeView(Widget edgeArrow, TutorialArrowView arrows) =>
        (_edgeArrow, _arrows) = (edgeArrow, arrows);

    public bool IsShown => _edgeArrow.IsActive;

    internal static Widget Build(TutorialArrowView arrows)
    {
        var edgeArrow = new Widget("EdgeArrow") { Pivot = Pin.Bottom, Size = new Vector2(64) }
            .With(new Image { Sprite = Sprite.Named("tutorial-arrow") })
            .Inactive();
        return new Widget("ScreenEdge")
            .Stretched()
            .Holding(edgeArrow)
            .With(new TutorialArrowScreenEdgeView(edgeArrow, arrows));
    }

    public void LateUpdate()
    {
        var space = (Widget)Node;
        var target = Target(space);
        var isEnabled =
            _arrows.SpriteArrow.ArrowParent.IsActiveInHierarchy && target is { } point && !InSight(space, point);
        _edgeArrow.IsActive = isEnabled;
        if (!isEnabled)
            return;
        var inside = space.Rect.Grow(-EdgeMargin);
        var edge = Vector2.Clamp(target!.Value, inside.Min, inside.Max);
        var angle = MathF.Atan2(target.Value.Y - edge.Y, target.Value.X - edge.X) * 57.29578f + AngleOffset;
        _edgeArrow.AnchoredPosition = edge;
        _edgeArrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
    }

    /// <summary>Where the point lies, in this widget's space.</summary>
    private Vector2? Target(Widget space)
    {
        if (Camera.Main is not { } camera)
            return null;
        var screen = camera.WorldToScreen(_arrows.SpritePosition);
        return space.ScreenToLocal(new Vector2(screen.X, screen.Y));
    }

    /// <summary>Any of four points round the arrow's middle on the screen is enough.</summary>
    private bool InSight(Widget space, Vector2 point)
    {
        var half = _arrows.SpriteArrow.AnimationTarget.Size / 2;
        var (across, up) = (new Vector2(half.X / 2, 0), new Vector2(0, half.Y / 2));
        return space.Rect.Contains(point + across)
            || space.Rect.Contains(point - across)
            || space.Rect.Contains(point + up)
            || space.Rect.Contains(point - up);
    }
}
