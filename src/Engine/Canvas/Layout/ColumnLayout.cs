/*
 * Stacks children from top to bottom. Widths come first, since heights are measured at them, and
 * the inherited Share then turns those heights into final ones.
 */
namespace CountingHouse.Engine.Canvas.Layout;

public sealed class ColumnLayout : LineLayout
{
    /// <summary>
    /// The inherited default, Stretch, would make Offset centre the leftover height, so a column
    /// starts at the top instead.
    /// </summary>
    public ColumnLayout() => Vertical = Align.Start;

    protected override float ContentWidth()
    {
        var widest = 0f;
        foreach (var item in Items)
            widest = Math.Max(widest, item.MeasureWidth());
        return widest;
    }

    protected override float ContentHeight(float width)
    {
        var total = Gaps;
        foreach (var item in Items)
            total += item.MeasureHeight(WidthOf(item, width));
        return total;
    }

    protected override void ArrangeItems(Vector2 room)
    {
        Lengths.Clear();
        foreach (var item in Items)
            Lengths.Add(item.MeasureHeight(WidthOf(item, room.X)));

        // Share overwrites Lengths, so it must run before the loop. With 10 left over, Center
        // starts y at 5.
        var y = Offset(Vertical, Share(room.Y, horizontal: false));
        for (var i = 0; i < Items.Count; i++)
        {
            var width = WidthOf(Items[i], room.X);
            Place(Items[i], Offset(Horizontal, room.X - width), y, width, Lengths[i]);
            y += Lengths[i] + Spacing;
        }
    }

    private float WidthOf(Widget item, float room) => item.FlexibleWidth > 0 ? room : WidthWithin(item, room);
}
