/*
 * Runs the steps common to the layouts and leaves the arithmetic to subclasses. MeasureWidth,
 * MeasureHeight and Arrange gather the children afresh, allow for the padding, and call
 * ContentWidth, ContentHeight or ArrangeItems. Subclasses hand finished rectangles to Place, which
 * shifts them past the padding. Owner must be set before any of these steps, as Gather reads its
 * children.
 */
namespace CountingHouse.Engine.Canvas.Layout;

/// <summary>
/// Places the active children of one widget. Widths are settled before heights, so that text can wrap.
/// </summary>
public abstract class WidgetLayout
{
    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Align Horizontal
    {
        get;
        set => Change(ref field, value);
    } = Align.Stretch;

    public Align Vertical
    {
        get;
        set => Change(ref field, value);
    } = Align.Stretch;

    internal virtual bool PlacesItems => true;

    internal Widget? Owner { get; set; }

    /// <summary>The children that take part, gathered anew before each step.</summary>
    protected List<Widget> Items { get; } = [];

    internal float MeasureWidth()
    {
        Gather();
        return ContentWidth() + Padding.Horizontal;
    }

    internal float MeasureHeight(float width)
    {
        Gather();
        return ContentHeight(Math.Max(0, width - Padding.Horizontal)) + Padding.Vertical;
    }

    internal void Arrange(Vector2 size)
    {
        Gather();
        // Padding larger than the widget leaves zero room, so subclasses never receive a negative
        // size.
        ArrangeItems(Vector2.Max(Vector2.Zero, size - new Vector2(Padding.Horizontal, Padding.Vertical)));
    }

    protected abstract float ContentWidth();

    protected abstract float ContentHeight(float width);

    protected abstract void ArrangeItems(Vector2 room);

    /// <summary>Positions count from the top left corner inside the padding, y down.</summary>
    protected void Place(Widget item, float x, float y, float width, float height) =>
        item.TakeSlot(new Vector2(Padding.Left + x, Padding.Top + y), new Vector2(width, height));

    /// <summary>
    /// Only a child that stretches and has no preferred width fills the room; others keep their
    /// measured width, cut to the room.
    /// </summary>
    protected float WidthWithin(Widget item, float room) =>
        Horizontal == Align.Stretch && item is { PreferredWidth: null, Stretches: true }
            ? room
            : Math.Min(room, item.MeasureWidth());

    protected float HeightWithin(Widget item, float width, float room) =>
        Vertical == Align.Stretch && item.PreferredHeight is null ? room : Math.Min(room, item.MeasureHeight(width));

    /// <summary>
    /// Stretch shares the centre case, so a child that keeps its own size sits in the middle: 80
    /// wide in 200 leaves 120 and starts at 60.
    /// </summary>
    protected static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    /// <summary>
    /// Setting an equal value costs no new layout. Without an owner the value is only stored.
    /// </summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Owner?.InvalidateLayout();
    }

    private void Gather()
    {
        Items.Clear();
        var children = Owner!.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { IsActive: true, IgnoreLayout: false } item)
                Items.Add(item);
    }
}
