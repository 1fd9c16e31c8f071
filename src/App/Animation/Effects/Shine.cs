using SkiaSharp;

namespace CountingHouse.App.Animation.Effects;

/// <summary>Keeps every <see cref="Shine"/> that shares it in step.</summary>
public sealed class ShinyMaterial
{
    public static ShinyMaterial Shared => EngineLoop.Current.Local<ShinyMaterial>();

    /// <summary>The gleam enters on the left at 0 and has left on the right at 1.</summary>
    public float Distortion { get; set; }
}

/// <summary>A gleam that sweeps over its widget now and then. Put it under a mask where the corners are round.</summary>
public sealed class Shine(ShinyMaterial? material = null) : Graphic
{
    private static readonly Sprite Gleam = Sprite.Painted("shine-gleam", PaintGleam);

    private readonly ShinyMaterial _material = material ?? ShinyMaterial.Shared;

    protected override void Draw(Painter painter)
    {
        if (_material.Distortion is <= 0 or >= 1)
            return;
        var rect = Widget.Rect;
        var left = float.Lerp(rect.Min.X - rect.Height, rect.Max.X, _material.Distortion);
        painter.Crop = rect;
        painter.Sprite(new Rect(rect.Min with { X = left }, new Vector2(rect.Height)), Gleam, Color);
    }

    private static void PaintGleam(SKCanvas canvas, int width, int height)
    {
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(110), IsAntialias = true };
        canvas.Scale(width, height);
        canvas.Skew(-0.4f, 0);
        canvas.DrawRect(0.42f, 0, 0.1f, 1, paint);
        canvas.DrawRect(0.62f, 0, 0.36f, 1, paint);
    }
}
