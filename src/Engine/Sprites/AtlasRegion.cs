namespace CountingHouse.Engine.Sprites;

/// <summary>A rectangle of the atlas in texels, with y running down. The default is empty: nothing to draw.</summary>
public readonly record struct AtlasRegion(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width == 0 || Height == 0;
}
