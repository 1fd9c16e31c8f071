/*
 * Sets children side by side, using the inherited Share to divide the width. ShareWidth refills
 * Lengths in the order of Items, so it has to run before either height measuring or placing reads
 * them.
 */
namespace CountingHouse.Engine.Canvas.Layout;

public sealed class RowLayout : LineLayout
{
    protected override float ContentWidth()
    {
        var total = Gaps;
        float widestShare = 0,
            weights = 0;
        foreach (var item in Items)
        {
            if (item.FlexibleWidth > 0)
            {
                // Finds the width per unit of weight that suits the neediest child. Weights 1 and
                // 2 measuring 50 and 60 need 50 and 30 per unit, so the row asks for 150 and Share
                // later gives them 50 and 100.
                widestShare = Math.Max(widestShare, item.MeasureWidth() / item.FlexibleWidth);
                weights += item.FlexibleWidth;
            }
            else
                total += item.MeasureWidth();
        }
        return total + widestShare * weights;
    }

    protected override float ContentHeight(float width)
    {
        // Text wraps at the width a child really gets, so the widths are shared out before heights
        // are measured.
        ShareWidth(width);
        var tallest = 0f;
        for (var i = 0; i < Items.Count; i++)
            tallest = Math.Max(tallest, Items[i].MeasureHeight(Lengths[i]));
        return tallest;
    }

    protected override void ArrangeItems(Vector2 room)
    {
        var x = Offset(Horizontal, ShareWidth(room.X));
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var height = item.FlexibleHeight > 0 ? room.Y : HeightWithin(item, Lengths[i], room.Y);
            Place(item, x, Offset(Vertical, room.Y - height), Lengths[i], height);
            x += Lengths[i] + Spacing;
        }
    }

    private float ShareWidth(float width)
    {
        Lengths.Clear();
        foreach (var item in Items)
            Lengths.Add(item.MeasureWidth());
        return Share(width, horizontal: true);
    }
}
