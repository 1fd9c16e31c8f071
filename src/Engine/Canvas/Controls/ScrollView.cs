namespace CountingHouse.Engine.Canvas.Controls;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>
/// Slides its content behind the widget it is on, by drag, inertia and wheel. The content hangs from the top left
/// corner and is as long as its layout wants; others may move it by its anchored position.
/// </summary>
public sealed class ScrollView : WidgetComponent, IDragHandler, IWheelHandler, ILateUpdatable
{
    private const float WheelStep = 90;
    private const float Friction = 3;
    private const float GlideRate = 16;
    private const float RestingSpeed = 8;

    private bool _isDragged;
    private float _offsetAtDragStart;
    private float _pointerAtDragStart;
    private float _lastOffset;
    private float _velocity;
    private float? _glideTarget;

    /// <summary>Takes effect when the viewport is made.</summary>
    public ScrollAxis Axis { get; set; }

    /// <summary>Deaf to drags and the wheel. Code can still scroll it.</summary>
    public bool IsLocked { get; set; }

    public Widget Content { get; } = new("Content") { Pivot = Vector2.UnitY };

    public Widget Viewport => Widget;

    /// <summary>How far the content is scrolled from its top, or left, end.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Axis == ScrollAxis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
    }

    public float MaxOffset => Math.Max(0, Length(Content.Size) - Length(Viewport.Size));

    /// <summary>1 at the top, 0 at the bottom. Content that fits is at the top.</summary>
    public float VerticalNormalizedPosition
    {
        get => 1 - Progress;
        set => Progress = 1 - value;
    }

    /// <summary>0 at the left, 1 at the right.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Progress;
        set => Progress = value;
    }

    private float Progress
    {
        get => MaxOffset > 0 ? Math.Clamp(Offset / MaxOffset, 0, 1) : 0;
        set
        {
            Viewport.RebuildLayout();
            StopMovement();
            Offset = value > 0 ? Math.Min(value, 1) * MaxOffset : 0;
        }
    }

    /// <summary>Makes the masked widget that holds this view and its content. It asks for the content's size.</summary>
    public Widget CreateViewport()
    {
        var vertical = Axis == ScrollAxis.Vertical;
        (Content.AnchorMin, Content.AnchorMax) = vertical
            ? (Vector2.UnitY, Vector2.One)
            : (Vector2.Zero, Vector2.UnitY);
        (Content.FitsWidth, Content.FitsHeight) = (!vertical, vertical);
        return new Widget("ScrollView") { Layout = new ContentSizeLayout() }
            .With(this, new Mask(), new Image { Color = Color.Clear, RaycastTarget = true })
            .Holding(Content);
    }

    public void StopMovement() => (_velocity, _glideTarget) = (0, null);

    /// <summary>On its way to where a reveal or the wheel sent it.</summary>
    public bool IsGliding => _glideTarget is not null;

    /// <summary>Whether the item is in sight: all of it, or its middle when it is longer than the viewport.</summary>
    public bool Shows(Widget item)
    {
        var (seen, rect) = (Viewport.ScreenRect, item.ScreenRect);
        var fits = rect.Width <= seen.Width && rect.Height <= seen.Height;
        return fits
            ? seen.Contains(rect.Min) && seen.Contains(rect.Max - new Vector2(1e-3f))
            : seen.Contains(rect.Center);
    }

    /// <summary>Glides the shortest way that shows the whole item, with a margin.</summary>
    public void Reveal(Widget item, float margin = 16)
    {
        Viewport.RebuildLayout();
        var rect = item.RectIn(Content).Grow(margin);
        var start = Axis == ScrollAxis.Vertical ? Content.Rect.Max.Y - rect.Max.Y : rect.Min.X - Content.Rect.Min.X;
        GlideTo(Math.Min(start, Math.Max(Offset, start + Length(rect.Size) - Length(Viewport.Size))));
    }

    public void OnPotentialDrag(PointerEvent pointer)
    {
        if (!IsLocked)
            StopMovement();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = Enabled && !IsLocked;
        _offsetAtDragStart = _lastOffset = Offset;
        _pointerAtDragStart = Forward(Viewport.ScreenToLocal(pointer.Position - pointer.Delta));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragged)
            return;
        var wanted = _offsetAtDragStart + Forward(Viewport.ScreenToLocal(pointer.Position)) - _pointerAtDragStart;
        var inside = Math.Clamp(wanted, 0, MaxOffset);
        Offset = inside + Resist(wanted - inside);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (!IsLocked)
            GlideTo((_glideTarget ?? Offset) - pointer.Wheel * WheelStep);
    }

    public void LateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;

        // The item that passed the drag on may have gone before the release.
        _isDragged &= Loop.Input.IsPointerDown;
        var offset = Offset;
        if (offset > MaxOffset)
            Viewport.RebuildLayout();
        var inside = Math.Clamp(offset, 0, MaxOffset);
        if (_isDragged)
        {
            _velocity = float.Lerp(_velocity, (offset - _lastOffset) / seconds, Math.Min(1, seconds * 20));
            _lastOffset = offset;
        }
        else if (_glideTarget is not null || offset != inside)
            Glide(Math.Clamp(_glideTarget ?? inside, 0, MaxOffset), seconds);
        else if (Math.Abs(_velocity) > RestingSpeed)
        {
            _velocity *= MathF.Exp(-Friction * seconds);
            Offset = Math.Clamp(offset + _velocity * seconds, 0, MaxOffset);
        }
    }

    protected override void OnDisable()
    {
        _isDragged = false;
        StopMovement();
    }

    private void GlideTo(float offset) => _glideTarget = Math.Clamp(offset, 0, MaxOffset);

    private void Glide(float target, float seconds)
    {
        _velocity = 0;
        Offset = float.Lerp(target, Offset, MathF.Exp(-GlideRate * seconds));
        if (Math.Abs(Offset - target) < 0.25f)
            (Offset, _glideTarget) = (target, null);
    }

    /// <summary>Past its ends the content follows less and less, like a rubber band.</summary>
    private static float Resist(float overshoot) => overshoot / (2 + Math.Abs(overshoot) / 80);

    private float Forward(Vector2 move) => Axis == ScrollAxis.Vertical ? move.Y : -move.X;

    private float Length(Vector2 size) => Axis == ScrollAxis.Vertical ? size.Y : size.X;

    private sealed class ContentSizeLayout : OverlayLayout
    {
        internal override bool PlacesItems => false;

        protected override void ArrangeItems(Vector2 room) { }
    }
}
