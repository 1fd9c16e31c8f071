using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Merging;

internal readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Place)
{
    /// <summary>Anything lower is part of the ground.</summary>
    private const float LowestCaster = 0.08f;

    public Box3 Bounds => Mesh.Bounds.Transformed(Place);

    /// <summary>What rises above the ground, as the sun sees it. The tighter this is, the sharper the shadows.</summary>
    public Box3 MeasureFromTheSun()
    {
        var bounds = Box3.Empty;
        foreach (ref readonly var triangle in Mesh.Triangles)
        {
            var (a, b, c) = (Corner(triangle.A), Corner(triangle.B), Corner(triangle.C));
            if (a.Y > LowestCaster || b.Y > LowestCaster || c.Y > LowestCaster)
                bounds = bounds.Including(FromTheSun(a)).Including(FromTheSun(b)).Including(FromTheSun(c));
        }
        return bounds;
    }

    private static Vector3 FromTheSun(Vector3 point) => Vector3.Transform(point, Daylight.SunView);

    private Vector3 Corner(int index) => Vector3.Transform(Mesh.Vertices[index].Position, Place);
}

/// <summary>What a renderer looked like when it was last seen, and what has been made of it.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    public MeshRenderer Renderer => renderer;

    public PlacedMesh Shape { get; set; } = new(renderer.Mesh, renderer.Place);

    public Finish Finish { get; set; } = renderer.Finish;

    public int Layer { get; set; } = renderer.Node.Layer;

    public double ChangedAt { get; set; } = double.NegativeInfinity;

    public double MovedAt { get; set; } = double.NegativeInfinity;

    public double MovingSince { get; set; }

    public long SeenInPass { get; set; }

    /// <summary>Null while it keeps changing.</summary>
    public SceneryCell? Cell { get; set; }

    /// <summary>The shape that the shadows were drawn from.</summary>
    public PlacedMesh? Shadow { get; set; }

    public Box3 ShadowFromTheSun { get; set; } = Box3.Empty;
}
