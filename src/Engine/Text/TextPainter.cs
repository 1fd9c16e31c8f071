/*
 * Draws a fitted block in one or two passes over the same lines, an optional outline and then the
 * fill, stopping at the visible count. Positions in the layout are at full size, so each is
 * multiplied by the block's scale before it is placed. The block refers to its layout without
 * copying it, so drawing must happen before that layout is broken again.
 */
namespace CountingHouse.Engine.Text;

/// <summary>Turns a placed text into quads whose texels fall exactly on screen pixels.</summary>
internal readonly struct TextPainter(Painter painter, TextBlock block, int visibleCount)
{
    /// <summary>Below this size in pixels, spacing looks uneven unless glyphs can stand between pixels.</summary>
    private const float FinePlacementSize = 30;

    private readonly GlyphCache _pictures = FontLibrary.Current.Pictures;

    public void Draw(Color color, float outlineWidth, Color outlineColor)
    {
        // All outlines go first, so that none covers the letter before it.
        if (outlineWidth > 0)
            DrawLayer(outlineColor.WithAlpha(outlineColor.A * color.A), outlineWidth * block.Scale);
        DrawLayer(color, outline: 0);
    }

    private void DrawLayer(Color color, float outline)
    {
        var elements = block.Layout.Elements;
        var cells = block.Layout.Cells;
        foreach (var line in block.Layout.Lines)
        {
            // Snapped once per line, so that DrawGlyph can round relative to a whole pixel.
            var origin = painter.Snap(block.Origin(line));
            // Indices run through the whole text, so the count carries on from line to line.
            for (var i = line.Start; i < Math.Min(line.End, visibleCount); i++)
            {
                ref readonly var element = ref elements[i];
                var (style, cell) = (element.Style, cells[i]);
                var size = style.Size * block.Scale;
                var pen = new Vector2(cell.X, style.VerticalOffset) * block.Scale;
                // A run's own colour is multiplied by the label's alpha, so coloured words fade
                // along with the rest.
                var ink = outline == 0 && style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                if (cell.Glyph is { } glyph && !LineBreaks.IsSpace(element.CodePoint))
                    DrawGlyph(glyph, origin, pen, size, outline, ink);
                if (outline > 0)
                    continue;

                if (element.Plate is { } plate)
                    painter.Sprite(SpriteArea(origin + pen, size), plate, Color.White.WithAlpha(color.A));
                if (element.Sprite is { } sprite)
                    painter.Sprite(SpriteArea(origin + pen, size), sprite, ink);
                // Trailing spaces start at or beyond the line's width and get no underline.
                if (style.Underline && cell.X < line.Width)
                {
                    // Reaching to the next cell's start takes in its kerning, so neighbouring
                    // pieces join up.
                    var end = i + 1 < line.End ? cells[i + 1].X : line.Width;
                    DrawUnderline(origin + pen, (end - cell.X) * block.Scale, size, ink);
                }
            }
        }
    }

    private void DrawGlyph(Glyph glyph, Vector2 origin, Vector2 pen, float size, float outline, Color color)
    {
        var pixels = painter.PixelScale;
        // Small glyphs snap to quarter pixels: a pen at 10.3 becomes 10.25, split into whole pixel
        // 10 and a fraction of 0.25 that the cache receives. From 30 pixels up the fraction is 0.
        var steps = size * pixels < FinePlacementSize ? 4 : 1;
        var x = MathF.Round(pen.X * pixels * steps) / steps;
        var whole = MathF.Floor(x);
        var (region, left, bottom) = _pictures.Get(painter.Atlas, glyph, size * pixels, outline * pixels, x - whole);
        var corner = origin + new Vector2(whole + left, MathF.Round(pen.Y * pixels) + bottom) / pixels;
        painter.Quad(new Rect(corner, new Vector2(region.Width, region.Height) / pixels), region, color);
    }

    private void DrawUnderline(Vector2 pen, float length, float size, Color color)
    {
        // Never thinner than one pixel: at a pixel scale of 1, size 10 gives 0.7, rounded to 1,
        // and size 40 gives 3.
        var thickness = Math.Max(1, MathF.Round(size * 0.07f * painter.PixelScale)) / painter.PixelScale;
        var top = painter.Snap(pen with { Y = pen.Y - size * 0.12f }).Y;
        painter.Fill(new Rect(pen.X, top - thickness, length, thickness), color);
    }

    /// <summary>
    /// Centred in its advance: at size 20 a 24-unit square sits in 26 units, leaving 1 on each
    /// side.
    /// </summary>
    private static Rect SpriteArea(Vector2 pen, float size) =>
        Rect.Around(
            pen + new Vector2(TextLayout.SpriteAdvance, InterFace.CapHeight) * (size / 2),
            new Vector2(TextLayout.SpriteSize * size)
        );
}
