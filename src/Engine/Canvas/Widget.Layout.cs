namespace CountingHouse.Engine.Canvas;

public partial class Widget
{
    private bool _needsArrange = true;
    private float? _measuredWidth;
    private (float Width, float Height)? _measuredHeight;
    private (Vector2 Corner, Vector2 Size)? _slot;

    /// <summary>Places the children; without one they follow their anchors.</summary>
    public WidgetLayout? Layout
    {
        get;
        set
        {
            value?.Owner = this;
            ChangeLayout(ref field, value);
        }
    }

    /// <summary>The width to ask a layout for, in place of what the content wants.</summary>
    public float? PreferredWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Above 0, its weight in sharing the room that a row has left.</summary>
    public float FlexibleWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Above 0, its weight in sharing the room that a column has left.</summary>
    public float FlexibleHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Off, it keeps the width it wants in a layout that stretches its children.</summary>
    public bool Stretches
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Follows its anchors even though the parent has a layout.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            ChangeLayout(ref field, value);
            LeaveSlot();
        }
    }

    /// <summary>An anchored widget that takes the width it wants.</summary>
    public bool FitsWidth
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public bool FitsHeight
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>How often the children have been placed.</summary>
    public int LayoutCount { get; private set; }

    private bool IsPlacedByParent => !IgnoreLayout && Parent is Widget { Layout.PlacesItems: true };

    /// <summary>The size that this widget wants has changed; it is laid out anew at the end of the frame.</summary>
    public void InvalidateLayout()
    {
        _measuredWidth = null;
        _measuredHeight = null;
        RequestArrange();
        if (!IgnoreLayout && Parent is Widget { Layout: not null } parent)
            parent.InvalidateLayout();
    }

    /// <summary>Lays out what is pending in the whole tree now, for code that needs sizes or positions at once.</summary>
    public void RebuildLayout()
    {
        if (Parent is Widget parent)
            parent.RebuildLayout();
        Arrange();
    }

    public float MeasureWidth() =>
        _measuredWidth ??=
            PreferredWidth ?? Math.Max(MinWidth, Math.Max(Layout?.MeasureWidth() ?? 0, Graphic?.PreferredWidth() ?? 0));

    public float MeasureHeight(float width)
    {
        if (PreferredHeight is { } preferred)
            return preferred;
        if (_measuredHeight?.Width != width)
        {
            var content = Math.Max(Layout?.MeasureHeight(width) ?? 0, Graphic?.PreferredHeight(width) ?? 0);
            _measuredHeight = (width, Math.Max(MinHeight, content));
        }
        return _measuredHeight.Value.Height;
    }

    internal void Arrange()
    {
        if (!_needsArrange)
            return;

        if (FitsWidth && !IsPlacedByParent)
            Size = Size with { X = MeasureWidth() };
        if (FitsHeight && !IsPlacedByParent)
            Size = Size with { Y = MeasureHeight(Size.X) };
        if (Layout is not null)
        {
            Layout.Arrange(Size);
            LayoutCount++;
        }
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { IsActive: true } child)
                child.Arrange();
        _needsArrange = false;
    }

    /// <summary>An unchanged slot leaves the widget alone, so that a neighbour's change does not upset its tween.</summary>
    internal void TakeSlot(Vector2 corner, Vector2 size)
    {
        if (_slot == (corner, size))
            return;
        _slot = (corner, size);
        _anchorMin = _anchorMax = Vector2.UnitY;
        var min = new Vector2(corner.X, -corner.Y - size.Y);
        _sizeDelta = size;
        _anchoredPosition = min + size * _pivot;
        Refit();
    }

    protected override void OnChildrenChanged()
    {
        if (Layout is null)
            RequestArrange();
        else
            InvalidateLayout();
    }

    private void LeaveSlot()
    {
        _slot = null;
        (Parent as Widget)?.OnChildrenChanged();
    }

    private void RequestArrange()
    {
        for (var widget = this; widget is { _needsArrange: false }; widget = widget.Parent as Widget)
            widget._needsArrange = true;
    }

    private void ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }
}
