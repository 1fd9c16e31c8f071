namespace CountingHouse.Engine.Canvas;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>
/// A sprite, or else a rounded rectangle. The rectangle is worked out for each pixel, so its corners, outline and
/// shadows are sharp at any size and it needs no sliced picture.
/// </summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows nothing, instead of a rectangle, while there is no sprite.</summary>
    public bool SpriteOnly { get; set; }

    public Corners Corners { get; set; }

    /// <summary>Above 0, only a band of this width is drawn.</summary>
    public float Outline { get; set; }

    public float Softness { get; set; }

    /// <summary>Multiplied with the colour.</summary>
    public Gradient Gradient { get; set; } = Color.White;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Shadow> Shadows { get; set; } = [];

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected override void Draw(Painter painter)
    {
        if (Color.A <= 0 || FillAmount == 0)
            return;

        var rect = Widget.Rect;
        var colors = new Gradient(Gradient.Top * Color, Gradient.Bottom * Color);
        if (FillAmount < 1)
            LimitToFill(painter, rect);

        if (Sprite is not null)
            painter.Sprite(rect, Sprite, colors);
        else if (!SpriteOnly)
            DrawShape(painter, rect, colors);
    }

    private void LimitToFill(Painter painter, Rect rect)
    {
        if (FillMethod == FillMethod.Radial)
            painter.Sweep = FillAmount;
        else
            painter.Crop = new Rect(
                rect.Min,
                rect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new(1, FillAmount))
            );
    }

    private void DrawShape(Painter painter, Rect rect, Gradient colors)
    {
        var isOpaque = Outline == 0 && colors.Top.A >= 1 && colors.Bottom.A >= 1;
        for (var i = 0; i < Shadows.Count; i++)
        {
            var (color, drop, blur, spread) = Shadows[i];
            painter.Box(
                new Rect(rect.Min - new Vector2(0, drop), rect.Size).Grow(spread),
                new Shape(new Corners(Corners.Top + spread, Corners.Bottom + spread), Softness: blur),
                color with
                {
                    A = color.A * Color.A,
                },
                hollow: isOpaque ? Math.Abs(drop) + Math.Max(0, spread) : null
            );
        }
        painter.Box(rect, new Shape(Corners, Outline, Softness), colors);
    }
}
