using CountingHouse.Game.Banks.Plans;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Interior;

/// <summary>The bank's badge and its name in raised letters, centred on the place.</summary>
internal static class Emblems
{
    // The strokes of B, A, N and K, on a grid of two by four.
    private static readonly (float X, float Y)[][][] Letters =
    [
        [
            [
                (0, 2),
                (0, 4),
                (1.3f, 4),
                (1.8f, 3.4f),
                (1.8f, 2.7f),
                (1.2f, 2.1f),
                (2, 1.4f),
                (2, 0.6f),
                (1.4f, 0),
                (0, 0),
                (0, 2.1f),
                (1.2f, 2.1f),
            ],
        ],
        [
            [(-0.2f, 0), (1, 4), (2.2f, 0)],
            [(0.2f, 1.2f), (1.8f, 1.2f)],
        ],
        [
            [(0, 0), (0, 4), (2, 0), (2, 4)],
        ],
        [
            [(0, 0), (0, 4)],
            [(2, 4), (0.2f, 2), (2, 0)],
        ],
    ];

    public static void Coin(MeshBuilder m, float radius, BankLook look)
    {
        m.Cutout(0.08f, Gold, Outlines.Circle(radius)).Cutout(0.1f, look.Palette.Deep, Outlines.Circle(radius * 0.8f));
        m.Cutout(0.14f, Gold, Outlines.Star(radius * 0.65f, radius * 0.3f));
    }

    public static void Name(MeshBuilder m, float height, Paint paint)
    {
        var grid = m.Scale(height / 4);
        foreach (var (index, strokes) in Letters.Index())
        foreach (var stroke in strokes)
        {
            // Seen from the front, +x is to the left.
            var points = Array.ConvertAll(stroke, point => new Vector3(6.1f - index * 3.4f - point.X, point.Y - 2, 0));
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                grid.Rod(from, to, 0.36f, paint, sides: 5);
            foreach (var point in points)
                grid.At(point).Ball(0.36f, paint, sides: 5);
        }
    }
}
