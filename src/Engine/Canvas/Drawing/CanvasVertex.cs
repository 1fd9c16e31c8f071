using System.Runtime.InteropServices;

namespace CountingHouse.Engine.Canvas.Drawing;

/// <summary>
/// One corner of a quad. Every quad carries its own shape and clip, so the whole interface is a single batch.
/// Lengths are in screen pixels, y up.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    public Vector2 Position;

    /// <summary>The atlas texel of a picture, y down.</summary>
    public Vector2 Texel;

    /// <summary>The corner relative to the shape's centre, before rotation.</summary>
    public Vector2 Local;
    public Vector2 HalfSize;

    /// <summary>RGBA, not premultiplied.</summary>
    public Vector4 Color;

    /// <summary>Top radius, bottom radius, outline width (0 fills), edge softness.</summary>
    public Vector4 Shape;

    /// <summary>Centre and half size of the clip rectangle.</summary>
    public Vector4 Clip;
    public float ClipRadius;

    /// <summary>How much of a clockwise turn from the top is shown.</summary>
    public float Sweep;

    /// <summary><see cref="QuadFlags"/>, as a number.</summary>
    public float Flags;
}

[Flags]
public enum QuadFlags
{
    None = 0,
    Picture = 1,
    Shaped = 2,
    Grey = 4,
    Clipped = 8,
    InvertClip = 16,
}
