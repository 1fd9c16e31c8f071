/*
 * Gives children the same room independently of one another, settling a child's width before its
 * height because the height is measured at that width.
 */
namespace CountingHouse.Engine.Canvas.Layout;

/// <summary>Lays the children over one another, and is as large as the largest.</summary>
public class OverlayLayout : WidgetLayout
{
    protected override float ContentWidth()
    {
        var widest = 0f;
        foreach (var item in Items)
            widest = Math.Max(widest, item.MeasureWidth());
        return widest;
    }

    protected override float ContentHeight(float width)
    {
        var tallest = 0f;
        foreach (var item in Items)
            tallest = Math.Max(tallest, item.MeasureHeight(WidthWithin(item, width)));
        return tallest;
    }

    protected override void ArrangeItems(Vector2 room)
    {
        foreach (var item in Items)
        {
            var width = WidthWithin(item, room.X);
            // A flexible child takes the full height even if it has a preferred one. Otherwise
            // HeightWithin decides, and Offset spreads whatever height is left.
            var height = item.FlexibleHeight > 0 ? room.Y : HeightWithin(item, width, room.Y);
            Place(item, Offset(Horizontal, room.X - width), Offset(Vertical, room.Y - height), width, height);
        }
    }
}
