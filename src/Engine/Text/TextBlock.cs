namespace CountingHouse.Engine.Text;

internal readonly record struct TextFitting(
    float FontSize,
    float MinFontSize,
    bool Wraps,
    float LineSpacing,
    TextAlignment Alignment
);

/// <summary>A layout scaled and placed in a box. A side of the box that has no length sets no limit.</summary>
internal readonly record struct TextBlock(
    TextLayout Layout,
    Rect Box,
    TextAlignment Alignment,
    float Scale,
    bool Overflows
)
{
    /// <summary>The part of a line's height, in ems, that holds no ink and may stick out of the box.</summary>
    private const float Slack = 0.2f;

    public Vector2 Size => new Vector2(Layout.Width, Layout.Height) * Scale;

    /// <summary>Shrinks by whole sizes, so that few sizes of each glyph are ever rasterised.</summary>
    public static TextBlock Fit(TextLayout layout, Rect box, TextFitting fitting)
    {
        var width = box.Width > 0 ? box.Width : float.PositiveInfinity;
        var height = box.Height > 0 ? box.Height : float.PositiveInfinity;
        var smallest = Math.Max(fitting.MinFontSize, 1);
        for (var size = fitting.FontSize; ; size = Math.Max(size - 1, smallest))
        {
            var scale = size < fitting.FontSize ? size / fitting.FontSize : 1;
            layout.Break(fitting.Wraps ? width / scale : float.PositiveInfinity, fitting.LineSpacing);
            var fits =
                !layout.SplitsWord
                && layout.Width <= width / scale + TextLayout.Tolerance
                && layout.Height * scale - Slack * size <= height + TextLayout.Tolerance;
            if (fits || size <= smallest)
                return new TextBlock(layout, box, fitting.Alignment, scale, Overflows: !fits);
        }
    }

    /// <summary>Where a line's baseline starts, in the box's space.</summary>
    public Vector2 Origin(in TextLine line)
    {
        var (row, column) = Math.DivRem((int)Alignment, 3);
        return new Vector2(
            Box.Left + (Box.Width - line.Width * Scale) * column / 2,
            Box.Top - (Box.Height - Size.Y) * row / 2 - line.Baseline * Scale
        );
    }

    public string? LinkAt(Vector2 point, int visibleCount)
    {
        foreach (var line in Layout.Lines)
        {
            var inLine = (point - Origin(line)) / Scale;
            for (var i = line.Start; i < Math.Min(line.End, visibleCount); i++)
            {
                var (style, cell) = (Layout.Elements[i].Style, Layout.Cells[i]);
                var bottom = style.VerticalOffset - (TextLayout.LineHeight - TextLayout.Ascent) * style.Size;
                var area = new Rect(cell.X, bottom, cell.Advance, TextLayout.LineHeight * style.Size);
                if (style.Link is not null && area.Grow(1).Contains(inLine))
                    return style.Link;
            }
        }
        return null;
    }
}
