namespace CountingHouse.Engine.Canvas;

/// <summary>
/// A node with a rectangle. Its anchors are shares of the parent's rectangle; its size is the span between them plus
/// <see cref="SizeDelta"/>. Under a parent with a <see cref="Layout"/> all of that is set for it.
/// </summary>
public partial class Widget(string? name = null) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;
    private Vector2 _nudge;
    private int _knownComponents;
    private Parts _parts;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point, as a share of the rectangle, that is placed, and that it scales and turns about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            Reshape(ref _pivot, value);
            LeaveSlot();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Reshape(ref _anchoredPosition, value);
    }

    /// <summary>A shift on top of wherever anchors or a layout put it: the thing to animate inside a layout.</summary>
    public Vector2 Nudge
    {
        get => _nudge;
        set => Reshape(ref _nudge, value);
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner relative to its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner relative to its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle that it covers, in screen pixels.</summary>
    public Rect ScreenRect => Rect.BoundsUnder(ToScreen);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint - _nudge;
            base.LocalPosition = value;
        }
    }

    public Graphic? Graphic => Attached.Graphic;

    internal ref readonly Parts Attached
    {
        get
        {
            if (_knownComponents != Components.Count)
            {
                _knownComponents = Components.Count;
                _parts = new(
                    this.Find<Graphic>(),
                    this.Find<WidgetGroup>(),
                    this.Find<Mask>(),
                    this.Find<CanvasLayer>()
                );
            }
            return ref _parts;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            Vector3 scale = LocalScale,
                position = base.LocalPosition;
            if (LocalRotation.IsIdentity)
                return new(scale.X, 0, 0, scale.Y, position.X, position.Y);
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            return new(
                turn.M11 * scale.X,
                turn.M12 * scale.X,
                turn.M21 * scale.Y,
                turn.M22 * scale.Y,
                position.X,
                position.Y
            );
        }
    }

    internal Matrix3x2 ToScreen =>
        Parent is Widget parent ? ToParent * parent.ToScreen : Attached.Layer?.RootToScreen ?? ToParent;

    private Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    /// <summary>This widget's rectangle in another's space.</summary>
    public Rect RectIn(Widget other) =>
        Matrix3x2.Invert(other.ToScreen, out var inverse) ? Rect.BoundsUnder(ToScreen * inverse) : default;

    protected override void OnParentChanged()
    {
        LeaveSlot();
        Refit();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refit();
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    private void Refit()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition + _nudge, base.LocalPosition.Z);
        var size = Vector2.Max(Vector2.Zero, AnchorSpan + _sizeDelta);
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        if (Layout is not null || FitsHeight)
            RequestArrange();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.Refit();
    }

    /// <summary>The components that drawing asks for in every frame.</summary>
    internal readonly record struct Parts(Graphic? Graphic, WidgetGroup? Group, Mask? Mask, CanvasLayer? Layer);
}
