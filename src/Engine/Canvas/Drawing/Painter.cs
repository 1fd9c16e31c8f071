namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>What a graphic draws with, in its widget's own space. Group alpha and masks are applied for it.</summary>
public sealed class Painter
{
    /// <summary>Shapes over this many pixels are cut up, so that their plain middle is cheap to fill.</summary>
    private const float LargeArea = 12_000;

    private readonly DrawList _list;
    private Surroundings _around;
    private QuadFlags _flags;
    private float _scale;
    private bool _pixelAligned;

    internal Painter(DrawList list, SpriteAtlas atlas) => (_list, Atlas) = (list, atlas);

    public SpriteAtlas Atlas { get; }

    /// <summary>Pixels per local unit to rasterise at. It holds still while a tween scales the widget a little.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Only this part of the following shapes and pictures is drawn.</summary>
    public Rect? Crop { get; set; }

    /// <summary>Only this much of a clockwise turn from the top is drawn, 0 to 1.</summary>
    public float Sweep { get; set; }

    /// <summary>The nearest point that lies on a screen pixel's corner, unless the widget is scaled or turned.</summary>
    public Vector2 Snap(Vector2 local)
    {
        if (!_pixelAligned)
            return local;
        var screen = Vector2.Transform(local, _around.ToScreen);
        return local + (Vector2.Round(screen) - screen) / _scale;
    }

    public void Quad(Rect rect, AtlasRegion region, Color color) => Picture(rect, region, color);

    public void Sprite(Rect rect, Sprite sprite, Gradient colors)
    {
        if (sprite.Texture is { IsDisposed: false } texture && _list.TakesTextures)
        {
            Textured(rect, texture, colors);
            return;
        }
        var pixels = Vector2.Round(rect.Size * PixelScale);
        var size = pixels / PixelScale;
        Picture(new Rect(Snap(rect.Center - size / 2), size), Atlas.Get(sprite, (int)pixels.X, (int)pixels.Y), colors);
    }

    /// <summary>Fitted and centred, as the atlas would fit it.</summary>
    private void Textured(Rect rect, BlockTexture texture, Gradient colors)
    {
        var fit = Math.Min(rect.Width / texture.Width, rect.Height / texture.Height);
        var size = new Vector2(texture.Width, texture.Height) * fit;
        _list.UseTexture(texture);
        Picture(new Rect(rect.Center - size / 2, size), new AtlasRegion(0, 0, texture.Width, texture.Height), colors);
        _list.UseTexture(null);
    }

    public void Picture(Rect rect, AtlasRegion region, Gradient colors)
    {
        if (region.IsEmpty)
            return;
        var quad = Emit(rect, rect.Min, rect.Max, colors, default, QuadFlags.Picture);
        foreach (ref var corner in quad)
        {
            var along = corner.Local / corner.HalfSize / 2;
            corner.Texel = new(region.X + (0.5f + along.X) * region.Width, region.Y + (0.5f - along.Y) * region.Height);
        }
    }

    public void Fill(Rect rect, Color color) => Emit(rect, rect.Min, rect.Max, color, default, QuadFlags.None);

    /// <param name="hollow">Leaves out what lies deeper than this inside the edge, as something opaque will cover it.</param>
    public void Box(Rect rect, Shape shape, Gradient colors, float? hollow = null)
    {
        var limit = Math.Min(rect.Width, rect.Height) / 2;
        if (limit <= 0)
            return;

        float top = Math.Min(shape.Corners.Top, limit),
            bottom = Math.Min(shape.Corners.Bottom, limit);
        var form = new Vector4(top, bottom, shape.Outline, shape.Softness) * _scale;
        var fringe = new Vector2(shape.Softness / 2 + 1 / _scale);
        Vector2 min = rect.Min - fringe,
            max = rect.Max + fringe;

        // A corner's arc reaches 0.3 radii in along the diagonal.
        var depth = Math.Max(top, bottom) * 0.3f + fringe.X + Math.Max(shape.Outline, hollow ?? 0);
        if (depth >= limit || rect.Width * rect.Height * _scale * _scale < LargeArea)
        {
            Emit(rect, min, max, colors, form, QuadFlags.Shaped);
            return;
        }

        Vector2 innerMin = rect.Min + new Vector2(depth),
            innerMax = rect.Max - new Vector2(depth);
        Emit(rect, min, new(max.X, innerMin.Y), colors, form, QuadFlags.Shaped);
        Emit(rect, new(min.X, innerMax.Y), max, colors, form, QuadFlags.Shaped);
        Emit(rect, new(min.X, innerMin.Y), new(innerMin.X, innerMax.Y), colors, form, QuadFlags.Shaped);
        Emit(rect, new(innerMax.X, innerMin.Y), new(max.X, innerMax.Y), colors, form, QuadFlags.Shaped);
        if (shape.Outline == 0 && (hollow is null || _around.Alpha < 1))
            Emit(rect, innerMin, innerMax, colors, default, QuadFlags.None);
    }

    /// <summary>Gets ready for one graphic. False when nothing of it can be seen.</summary>
    internal bool Begin(Graphic graphic, in Surroundings around)
    {
        _around = around;
        var m = around.ToScreen;
        _scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        if (_scale < 0.001f)
            return false;

        PixelScale = _scale > around.PixelScale * 1.2f ? SpriteAtlas.StepScale(_scale) : around.PixelScale;
        _pixelAligned = MathF.Abs(m.M11 - PixelScale) < 0.001f && MathF.Abs(m.M22 - PixelScale) < 0.001f;
        _flags = graphic.Greyed || around.Greyed ? QuadFlags.Grey : QuadFlags.None;
        Crop = null;
        Sweep = 1;

        if (!graphic.ShowsOutsideMask)
            return around.CanShow(graphic.Widget.Rect);
        if (around.IsMasked)
            _flags |= QuadFlags.InvertClip | QuadFlags.Clipped;
        return true;
    }

    private Span<CanvasVertex> Emit(
        Rect whole,
        Vector2 min,
        Vector2 max,
        Gradient colors,
        Vector4 shape,
        QuadFlags kind
    )
    {
        if (Crop is { } crop)
            (min, max) = (Vector2.Max(min, crop.Min), Vector2.Min(max, crop.Max));
        if (max.X <= min.X || max.Y <= min.Y)
            return default;

        var quad = _list.AddQuad();
        ref var first = ref quad[0];
        first.HalfSize = whole.Size * (_scale / 2);
        first.Shape = shape;
        first.Clip = new Vector4(_around.Clip.Center, _around.Clip.Width / 2, _around.Clip.Height / 2);
        first.ClipRadius = _around.ClipRadius;
        first.Sweep = Sweep;
        first.Flags = (int)(_flags | kind | (_around.IsMasked ? QuadFlags.Clipped : QuadFlags.None));
        quad[1] = quad[2] = quad[3] = first;

        Vector4 lower = ColorAt(min.Y),
            upper = ColorAt(max.Y);
        Corner(ref quad[0], min, lower);
        Corner(ref quad[1], new(max.X, min.Y), lower);
        Corner(ref quad[2], max, upper);
        Corner(ref quad[3], new(min.X, max.Y), upper);
        return quad;

        Vector4 ColorAt(float y)
        {
            var color = Color.Lerp(colors.Bottom, colors.Top, Math.Clamp((y - whole.Min.Y) / whole.Height, 0, 1));
            return new Vector4(color.R, color.G, color.B, color.A * _around.Alpha);
        }

        void Corner(ref CanvasVertex vertex, Vector2 local, Vector4 color)
        {
            vertex.Position = Vector2.Transform(local, _around.ToScreen);
            vertex.Local = (local - whole.Center) * _scale;
            vertex.Color = color;
        }
    }
}
