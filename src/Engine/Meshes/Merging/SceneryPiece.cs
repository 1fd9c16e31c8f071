using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes.Merging;

internal readonly record struct PlacedMesh(Mesh Mesh, Matrix4x4 Place)
{
    public Box3 Bounds => Mesh.Bounds.Transformed(Place);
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
}
