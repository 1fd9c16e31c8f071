/*
 * Draws lit triangles into an array of colours, with a depth for each pixel, and turns the result
 * into bytes. The calls build on each other: Draw fills both arrays, Outline reads the depths to
 * find the silhouette, and Shrink averages the colours. A finite depth is what marks a pixel as
 * solid, and only opaque triangles set one. Colours are blended as premultiplied, over a ground
 * that starts clear.
 */
using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Pictures;

/// <summary>Fills triangles on the processor, so that a small picture can be made at any moment and without a window.</summary>
internal sealed class Raster(int width, int height)
{
    private static readonly Vector4 OutlineColor = new(0.11f, 0.15f, 0.27f, 1);

    private readonly Vector4[] _colors = new Vector4[width * height];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.PositiveInfinity, width * height)];

    public int Width => width;
    public int Height => height;

    public void Draw(MeshBatch batch, in Matrix4x4 toPixels)
    {
        // Opaque triangles go first, so that translucent ones are hidden behind them or blended
        // over them. Translucent ones are blended in the order they come.
        Draw(batch.Vertices, batch.Opaque, toPixels, solid: true);
        Draw(batch.Vertices, batch.Translucent, toPixels, solid: false);
    }

    /// <summary>Draws a line of this thickness round everything solid.</summary>
    public void Outline(int thickness)
    {
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            // Only pixels on the rim of the solid area need to spread the line. The picture's
            // border counts as rim too, because IsSolid is false outside.
            if (!IsSolid(x, y) || (IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1)))
                continue;
            // Stamps a disc on the pixels that are not solid: at thickness 2, an offset of (2, 1)
            // is about 2.24 away and stays out. Depths are left alone, or the line would itself
            // become solid and go on growing.
            for (var row = Math.Max(0, y - thickness); row <= Math.Min(height - 1, y + thickness); row++)
            for (var column = Math.Max(0, x - thickness); column <= Math.Min(width - 1, x + thickness); column++)
                if (float.Hypot(column - x, row - y) <= thickness && !IsSolid(column, row))
                    _colors[row * width + column] = OutlineColor;
        }
    }

    /// <summary>Averages squares of this side into RGBA bytes.</summary>
    public byte[] Shrink(int factor)
    {
        // Columns and rows left over when the size is no multiple of factor are dropped.
        var (columns, rows) = (width / factor, height / factor);
        var pixels = new byte[columns * rows * 4];
        for (var pixel = 0; pixel < columns * rows; pixel++)
        {
            // First pixel of the square: at width 6 and factor 3, pixel 3 is column 1 of row 1, so
            // (6 + 1) * 3 = 21, which is x 3, y 3.
            var corner = (pixel / columns * width + pixel % columns) * factor;
            var sum = Vector4.Zero;
            for (var y = 0; y < factor; y++)
            for (var x = 0; x < factor; x++)
                sum += _colors[corner + y * width + x];
            for (var channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = (byte)MathF.Min(255, sum[channel] * 255 / (factor * factor) + 0.5f);
        }
        return pixels;
    }

    /// <summary>
    /// The range must be checked first, as an x past the end would read from the next row.
    /// </summary>
    private bool IsSolid(int x, int y) =>
        x >= 0 && y >= 0 && x < width && y < height && float.IsFinite(_depths[y * width + x]);

    private void Draw(ReadOnlySpan<LitVertex> vertices, ReadOnlySpan<int> indices, in Matrix4x4 toPixels, bool solid)
    {
        for (var i = 0; i < indices.Length; i += 3)
            Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], toPixels, solid);
    }

    private void Fill(LitVertex first, LitVertex second, LitVertex third, in Matrix4x4 toPixels, bool solid)
    {
        // Nothing is divided by w, so toPixels has to be a parallel projection.
        var a = Vector3.Transform(first.Position, toPixels);
        var b = Vector3.Transform(second.Position, toPixels);
        var c = Vector3.Transform(third.Position, toPixels);
        var area = Edge(a, b, c.X, c.Y);
        // A triangle seen edge-on covers nothing, and its area divides below.
        if (area == 0)
            return;

        var (colorA, colorB, colorC) = (Unpack(first.Sunlit), Unpack(second.Sunlit), Unpack(third.Sunlit));
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(height - 1, (int)max.Y); y++)
        for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
        {
            var (px, py) = (x + 0.5f, y + 0.5f);
            // Shares of the three corners, which add up to 1. Dividing by the signed area makes
            // them positive inside whichever way the triangle runs: -2 / -8 is 0.25. So both faces
            // are drawn.
            var (u, v, w) = (Edge(b, c, px, py) / area, Edge(c, a, px, py) / area, Edge(a, b, px, py) / area);
            var depth = a.Z * u + b.Z * v + c.Z * w;
            var pixel = y * width + x;
            // Smaller depths are nearer. At equal depth the later triangle is drawn over the
            // earlier.
            if (u < 0 || v < 0 || w < 0 || depth > _depths[pixel])
                continue;
            var color = colorA * u + colorB * v + colorC * w;
            _colors[pixel] = color + _colors[pixel] * (1 - color.W);
            if (solid)
                _depths[pixel] = depth;
        }
    }

    // Measured from the point, so that two triangles get exactly opposite answers for the edge they share.
    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (from.X - x) * (to.Y - y) - (from.Y - y) * (to.X - x);

    /// <summary>
    /// Red sits in the lowest byte: 0xFF0000FF is opaque red, (1, 0, 0, 1).
    /// </summary>
    private static Vector4 Unpack(uint rgba) =>
        new Vector4(rgba & 0xFF, (rgba >> 8) & 0xFF, (rgba >> 16) & 0xFF, rgba >> 24) / 255;
}
