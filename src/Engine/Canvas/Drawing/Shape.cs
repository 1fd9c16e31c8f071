namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>
/// A rounded rectangle. A radius stops at half the shorter side, which makes pills and discs. With an
/// <paramref name="Outline"/> only a band of that width inside the edge is drawn.
/// </summary>
public readonly record struct Shape(Corners Corners, float Outline = 0, float Softness = 0);

public readonly record struct Corners(float Top, float Bottom)
{
    public static readonly Corners Round = 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius);
}

/// <summary>A copy of an image's shape, drawn behind it. Without blur it makes a lip or a rim.</summary>
public readonly record struct Shadow(Color Color, float Drop = 0, float Blur = 0, float Spread = 0);

/// <summary>Colours from the top edge to the bottom edge.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static implicit operator Gradient(Color color) => new(color, color);
}
