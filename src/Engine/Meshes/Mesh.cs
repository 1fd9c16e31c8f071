namespace CountingHouse.Engine.Meshes;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Paint Paint);

/// <summary>Three vertex indices. <paramref name="Normal"/> tells the outside; the order of the three does not.</summary>
public readonly record struct MeshTriangle(int A, int B, int C, Vector3 Normal);

/// <summary>A run of triangles that move, appear and blend together.</summary>
/// <param name="ShownAbove">The part is drawn while its renderer's progress is above this.</param>
public readonly record struct MeshPart(int First, int Count, int Bone, float ShownAbove, bool IsTranslucent);

/// <summary>A finished model. It never changes, so any number of renderers may share it.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly MeshTriangle[] _triangles;
    private readonly MeshPart[] _parts;

    internal Mesh(MeshVertex[] vertices, MeshTriangle[] triangles, MeshPart[] parts)
    {
        _vertices = vertices;
        _triangles = triangles;
        _parts = parts;
        var bounds = Box3.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        IsStaged = parts.Any(part => part.ShownAbove >= 0);
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public ReadOnlySpan<MeshTriangle> Triangles => _triangles;
    public ReadOnlySpan<MeshPart> Parts => _parts;
    public Box3 Bounds { get; }

    /// <summary>Whether some of it comes and goes with a renderer's progress.</summary>
    public bool IsStaged { get; }

    public static Mesh Build(Action<MeshBuilder> model)
    {
        using var measured = StartCosts.Measure(StartCost.Meshes);
        var draft = MeshDraft.Take();
        model(new MeshBuilder(draft));
        return draft.Finish();
    }
}
