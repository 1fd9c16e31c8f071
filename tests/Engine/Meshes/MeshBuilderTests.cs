/*
 * Checks built meshes by what can be measured from outside: signed volume, bounds, the triangles a
 * batch keeps and the pixels of a rendered picture. A table pairs named models with the volumes
 * that formulas give for them, and one theory looks its cases up there by name. The other tests
 * build a small mesh of their own and compare it with coordinates, counts or colours.
 */
using CountingHouse.Engine.Meshes.Drawing;
using CountingHouse.Engine.Meshes.Pictures;

namespace CountingHouse.Tests.Engine.Meshes;

public sealed class MeshBuilderTests
{
    private const int Red = 0xFF0000;

    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    /// <summary>
    /// The bevelled box is a core of 1, six slabs of 0.5, twelve edge wedges of 0.125 and eight
    /// corner pieces of 0.125 / 6, about 5.67 in all. The rod is √(2² + 1² + 2²) = 3 long. Round
    /// solids have 64 sides, which keeps them within the 1% that the test allows.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, double Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, Red), 6),
        ["bevelled box"] = (m => m.Box(2, 2, 2, Red, bevel: 0.5f), 1 + 6 * 0.5 + 12 * 0.125 + 8 * 0.125 / 6),
        ["roof"] = (m => m.Taper(2, 1, 3, 2, 0, Red), 3),
        ["cone"] = (m => m.Cone(1, 3, Red, sides: 64), Math.PI),
        ["ball"] = (m => m.Ball(1, Red, 64), 4 * Math.PI / 3),
        ["faceted ball"] = (m => m.Faceted().Ball(1, Red, 64), 4 * Math.PI / 3),
        ["faceted torus"] = (m => m.Faceted().Torus(2, 0.5f, Red, 64, tubeSides: 64), Math.PI * Math.PI),
        ["rod"] = (m => m.Detail(8).Rod(new(1, 1, 1), new(3, 2, -1), 1, Red), 3 * Math.PI),
        ["concave prism"] = (m => m.Prism(2, Red, Ell), 6),
        ["concave cutout, listed backwards"] = (m => m.Cutout(2, Red, [.. Ell.Reverse()]), 6),
        ["mirrored and stretched"] = (m => m.Scale(-2, 1, 1).Turn(30).Add(Mesh.Build(b => b.Box(1, 1, 1, Red))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The sum gives the volume, away from the origin, only if the surface is closed and every face points outwards.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var mesh = Mesh.Build(m => m.At(5, 7, -3).Add(Solids[name].Model));
        var volume = 0.0;
        foreach (var (a, b, c, normal) in mesh.Triangles)
        {
            var corner = mesh.Vertices[a].Position;
            var area =
                Vector3.Cross(mesh.Vertices[b].Position - corner, mesh.Vertices[c].Position - corner).Length() / 2;
            // Triangle and origin span a tetrahedron, a third of area times height, which counts
            // as negative when the face looks towards the origin. A solid turned inside out would
            // give a ratio near -1.
            volume += area * Vector3.Dot(corner, normal) / 3;
        }
        Assert.InRange(volume / Solids[name].Volume, 0.99, 1.01);
    }

    [Fact]
    public void PlacesNestAndLeaveTheirParentAlone()
    {
        var mesh = Mesh.Build(m =>
        {
            var desk = m.At(10, 0, 0).Turn(90);
            // Up returns another place, so with its result dropped desk must still be at height 0.
            desk.Up(50);
            // The quarter turn carries local z = 3 to world x = 13 and swaps width with depth,
            // hence x from 12 to 14 and z from -2 to 2.
            desk.At(0, 0, 3).Box(4, 1, 2, Red);
        });
        Assert.True(Vector3.Distance(new(12, 0, -2), mesh.Bounds.Min) < 1e-4f, $"{mesh.Bounds}");
        Assert.True(Vector3.Distance(new(14, 1, 2), mesh.Bounds.Max) < 1e-4f, $"{mesh.Bounds}");
    }

    [Fact]
    public void ABatchKeepsOnlyWhatFacesTheViewerAndHasBeenReached()
    {
        var mesh = Mesh.Build(m => m.Panel(1, 1, Red).ShownAbove(0.5f).Panel(1, 1, Paint.Of(Red).Faded(0.5f)));

        (int Opaque, int Translucent) Count(Matrix4x4 place, float progress)
        {
            var batch = new MeshBatch();
            batch.Begin(-Vector3.UnitZ);
            batch.Add(mesh, place, Finish.Plain with { Progress = progress });
            return (batch.Opaque.Length / 3, batch.Translucent.Length / 3);
        }

        // Progress 0.5 is not above 0.5, so the faded panel stays out. Mirroring reverses the
        // winding but not the side that faces the viewer, so the next case keeps both panels.
        Assert.Equal((2, 0), Count(Matrix4x4.Identity, 0.5f));
        Assert.Equal((2, 2), Count(Matrix4x4.CreateScale(-1, 1, 1), 0.6f));
        Assert.Equal((0, 0), Count(Matrix4x4.CreateRotationY(MathF.PI), 1));
        Assert.Equal((0, 0), Count(Matrix4x4.CreateScale(0), 1));
    }

    [Theory, InlineData(0.01f), InlineData(40)]
    public void APictureFramesAModelOfAnySizeUprightOnAClearGround(float size)
    {
        var mesh = Mesh.Build(m => m.At(9 * size, 0, 0).Scale(size).Box(1, 2, 1, Red).Up(2).Box(1, 2, 1, 0x0000FF));
        var pixels = new ModelPicture().Render(mesh, 48, 64);

        // Four bytes a pixel, red first and alpha last, rows counted from the top: the upper, blue
        // box is found at y = 6.
        byte[] At(int x, int y) => pixels[((y * 48 + x) * 4)..][..4];

        Assert.True(At(24, 6) is [0, 0, > 150, 255]);
        Assert.True(At(24, 56) is [> 150, 0, 0, 255]);
        Assert.All([At(2, 32), At(45, 32), At(24, 0), At(24, 63)], pixel => Assert.Equal([0, 0, 0, 0], pixel));
    }
}
