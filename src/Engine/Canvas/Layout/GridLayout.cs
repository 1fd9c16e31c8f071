/*
 * Divides the width, less the gaps, evenly between a fixed number of columns and steps through the
 * children one row at a time. RowHeight measures a row at the cell width both when reporting the
 * height and when placing, so the two agree. The column count must be positive, as the row loops
 * advance by it.
 */
namespace CountingHouse.Engine.Canvas.Layout;

/// <summary>
/// Equal columns, filled row by row; a row is as tall as its tallest cell. A short last row starts at the left
/// unless <see cref="WidgetLayout.Horizontal"/> says centre or end.
/// </summary>
public sealed class GridLayout(int columns) : WidgetLayout
{
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private float ColumnGaps => Spacing.X * (columns - 1);

    protected override float ContentWidth()
    {
        var widest = 0f;
        foreach (var item in Items)
            widest = Math.Max(widest, item.MeasureWidth());
        return widest * columns + ColumnGaps;
    }

    protected override float ContentHeight(float width)
    {
        var total = 0f;
        for (var first = 0; first < Items.Count; first += columns)
            total += RowHeight(first, CellWidth(width)) + (first > 0 ? Spacing.Y : 0);
        return total;
    }

    protected override void ArrangeItems(Vector2 room)
    {
        float cell = CellWidth(room.X),
            step = cell + Spacing.X,
            y = 0;
        for (var first = 0; first < Items.Count; first += columns)
        {
            var count = Math.Min(columns, Items.Count - first);
            var height = RowHeight(first, cell);
            // Stretch is handled apart because Offset would centre it. With 3 columns, a step of
            // 110 and one child in the row, 220 is spare, so Center starts at 110.
            var x = Horizontal == Align.Stretch ? 0 : Offset(Horizontal, (columns - count) * step);
            for (var i = 0; i < count; i++)
                Place(Items[first + i], x + i * step, y, cell, height);
            y += height + Spacing.Y;
        }
    }

    /// <summary>
    /// A width of 320 with 3 columns and gaps of 10 gives cells of 100. Room smaller than the gaps
    /// gives 0, not a negative width.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, width - ColumnGaps) / columns;

    private float RowHeight(int first, float cellWidth)
    {
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + columns, Items.Count); i++)
            tallest = Math.Max(tallest, Items[i].MeasureHeight(cellWidth));
        return tallest;
    }
}
