using SkiaSharp;

namespace CountingHouse.Engine.Text;

/// <summary>A glyph in the atlas, and the pixels from the pen on the baseline to its left and bottom edges.</summary>
internal readonly record struct GlyphPicture(AtlasRegion Region, int Left, int Bottom);

/// <summary>White pictures of glyphs and of their outlines, each rasterised once for each size on screen.</summary>
internal sealed class GlyphCache
{
    /// <summary>An outline is thicker underneath by this share of its width, so that the text seems raised.</summary>
    private const float OutlineDrop = 0.6f;

    private readonly Dictionary<Key, GlyphPicture> _pictures = [];
    private SpriteAtlas? _atlas;
    private int _generation;

    /// <summary>Size, outline width and shift to the right of the pixel grid are in screen pixels.</summary>
    public GlyphPicture Get(SpriteAtlas atlas, Glyph glyph, float size, float outline, float shift)
    {
        if (atlas != _atlas || atlas.Generation != _generation)
        {
            (_atlas, _generation) = (atlas, atlas.Generation);
            _pictures.Clear();
        }

        var key = new Key(glyph.Typeface.Handle, glyph.Id, Quarters(size), Quarters(outline), Quarters(shift));
        if (!_pictures.TryGetValue(key, out var picture))
            _pictures[key] = picture = Rasterise(atlas, glyph.Typeface, key);
        return picture;
    }

    private static int Quarters(float pixels) => (int)(pixels * 4 + 0.5f);

    /// <summary>
    /// Draws a character as the atlas would, and drops it: the drawing library sets itself up for outlines at the first,
    /// which any thread may do ahead of the loop's first text.
    /// </summary>
    internal static void Prepare(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 24) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(font.GetGlyph('O'));
        using var bitmap = new SKBitmap(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(4, 28);
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    private static GlyphPicture Rasterise(SpriteAtlas atlas, SKTypeface typeface, Key key)
    {
        using var measured = StartCosts.Measure(StartCost.Fonts);
        using var font = new SKFont(typeface, key.Size / 4f) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(key.Id);
        if (path is null || path.IsEmpty)
            return default;

        var (outline, shift) = (key.Outline / 4f, key.Shift / 4f);
        var drop = outline * OutlineDrop;
        var ink = path.Bounds;
        var left = (int)MathF.Floor(ink.Left + shift - outline);
        var right = (int)MathF.Ceiling(ink.Right + shift + outline);
        var top = (int)MathF.Floor(ink.Top - outline);
        var bottom = (int)MathF.Ceiling(ink.Bottom + outline + drop);

        var region = atlas.Add(
            right - left + 2,
            bottom - top + 2,
            (canvas, _, _) =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.Translate(shift - left + 1, 1 - top);
                canvas.DrawPath(path, paint);
                if (outline <= 0)
                    return;

                paint.IsStroke = true;
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(path, paint);
                canvas.Translate(0, drop);
                canvas.DrawPath(path, paint);
            }
        );
        return new GlyphPicture(region, left - 1, -bottom - 1);
    }

    private readonly record struct Key(nint Typeface, ushort Id, int Size, int Outline, int Shift);
}
