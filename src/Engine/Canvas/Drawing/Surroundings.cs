namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>What a widget inherits on the way down from its layer.</summary>
internal struct Surroundings
{
    /// <summary>Room for shadows and outlines, which reach beyond their widget.</summary>
    private const float Overhang = 24;

    public Matrix3x2 ToScreen;
    public float PixelScale;
    public float Alpha;
    public bool Greyed;
    public bool IsMasked;

    /// <summary>In screen pixels; the whole screen where there is no mask.</summary>
    public Rect Clip;
    public float ClipRadius;

    public void Enter(WidgetGroup? group)
    {
        Alpha *= group?.Alpha ?? 1;
        Greyed |= group?.Greyed ?? false;
    }

    public void Narrow(Mask mask, Rect local)
    {
        var bounds = local.BoundsUnder(ToScreen);
        var min = Vector2.Max(bounds.Min, Clip.Min);
        Clip = new Rect(min, Vector2.Max(Vector2.Zero, Vector2.Min(bounds.Max, Clip.Max) - min));
        var radius = mask.Radius * MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));
        ClipRadius = Math.Min(radius, Math.Min(Clip.Width, Clip.Height) / 2);
        IsMasked = true;
    }

    public readonly bool CanShow(Rect local) => local.Grow(Overhang).BoundsUnder(ToScreen).Overlaps(Clip);
}
