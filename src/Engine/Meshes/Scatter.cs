namespace CountingHouse.Engine.Meshes;

/// <summary>
/// Numbers that look random but follow from a seed, for variety in looks. Drawing must not take from the game's random
/// source, or play would differ with and without a window.
/// </summary>
public struct Scatter(int seed, int index = 0)
{
    private uint _state = (uint)seed * 0x85EBCA6B + (uint)index * 0x27D4EB2F;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Next()
    {
        var mixed = _state += 0x9E3779B9;
        mixed = (mixed ^ (mixed >> 16)) * 0x7FEB352D;
        mixed = (mixed ^ (mixed >> 15)) * 0x846CA68B;
        return ((mixed ^ (mixed >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    public T Pick<T>(params ReadOnlySpan<T> options) => options[(int)(Next() * options.Length)];
}
