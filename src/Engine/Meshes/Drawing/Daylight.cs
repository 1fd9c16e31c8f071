/*
 * Works out two packed colours for a surface point, one without the sun's direct light and one
 * with it, so that a later shadow test only has to choose. Light sums ambient, direct, emitted and
 * glossy parts as vectors, and Pack turns each sum into bytes. Normals and the view direction are
 * expected to have unit length, since they are used in dot products as they come.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>One warm sun and a cool sky, as seen along one direction.</summary>
public readonly struct Daylight(Vector3 viewDirection)
{
    /// <summary>The way the light travels: from the viewer's left, so that shadows fall to the right.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new(0.72f, -1, -0.36f));

    public static readonly Matrix4x4 SunView = ViewSpace.Along(SunDirection);

    private static readonly Vector4 Sun = new(0.305f, 0.265f, 0.08f, 0);
    private static readonly Vector4 Sky = new(0.675f, 0.70f, 0.865f, 0);
    private static readonly Vector4 Bounce = new(0.64f, 0.60f, 0.60f, 0);
    private static readonly Vector4 Fill = new(0.15f, 0.14f, 0.125f, 0);
    private static readonly Vector4 Glint = new(0.42f, 0.39f, 0.30f, 0);

    private readonly Vector3 _toViewer = -viewDirection;
    /// <summary>
    /// Midway between the directions to the viewer and to the sun; a normal along it gets the
    /// strongest highlight.
    /// </summary>
    private readonly Vector3 _halfway = Vector3.Normalize(-viewDirection - SunDirection);

    /// <summary>The colours of a point in shade and in sunlight, as premultiplied RGBA bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (uint Shaded, uint Sunlit) Light(Vector3 normal, Vector4 rgba, float gloss, float glow, Vector4 emission)
    {
        var facing = Vector3.Dot(normal, _toViewer);
        // A normal pointing straight up takes Sky, straight down Bounce, and a level one an even
        // mix.
        var ambient = Vector4.Lerp(Bounce, Sky, normal.Y * 0.5f + 0.5f) + Fill * facing;
        // Light travels against a lit normal, hence the negative factor. A dot product of -0.5
        // gives 0.61, about -0.82 already gives full sun, and surfaces turned away get 0.
        var direct = Sun * float.ClampNative(Vector3.Dot(normal, SunDirection) * -1.22f, 0, 1);
        // At a glow of 1 the paint keeps its own colour, and the next line adds no sun, so both
        // results match.
        var shaded = rgba * Vector4.Lerp(ambient, Vector4.One, glow) + emission;
        var sunlit = shaded + rgba * direct * (1 - glow);

        if (gloss > 0)
        {
            var glint = float.MaxNative(Vector3.Dot(normal, _halfway), 0);
            glint *= glint;
            glint *= glint;
            // The two squarings above and this one make the eighth power, which narrows the
            // highlight: 0.9 falls to about 0.43.
            var highlight = Glint * (glint * glint * gloss);
            shaded += highlight * 0.45f;
            sunlit += highlight;
        }
        return (Pack(shaded, rgba.W), Pack(sunlit, rgba.W));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color, float alpha)
    {
        // The fourth element becomes 1 before scaling, so alpha itself is written while the
        // colours are multiplied by it. An alpha of 0.5 scales 1 to 127.5, and the added half
        // makes the conversion give 128.
        var scaled = Vector4.ClampNative(color.WithElement(3, 1), Vector4.Zero, Vector4.One) * (alpha * 255);
        var bytes = Vector128.ConvertToInt32Native((scaled + new Vector4(0.5f)).AsVector128()).AsByte();
        // Gathers the lowest byte of each of the four integers, leaving red in the lowest byte of
        // the result and alpha in the highest.
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400).AsByte()).AsUInt32().ToScalar();
    }
}
