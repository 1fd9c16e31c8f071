namespace CountingHouse.Engine.Meshes;

/// <summary>A corner of a finished model; its paint is the mesh's <see cref="Mesh.Paints"/>[index].</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>Three vertex indices. <paramref name="Normal"/> tells the outside; the order of the three does not.</summary>
public readonly record struct MeshTriangle(int A, int B, int C, Vector3 Normal);

/// <summary>A run of triangles that move, appear and blend together.</summary>
/// <param name="ShownAbove">The part is drawn while its renderer's progress is above this.</param>
public readonly record struct MeshPart(int First, int Count, int Bone, float ShownAbove, bool IsTranslucent);

/// <summary>The paint of each vertex of a mesh.</summary>
public readonly ref struct VertexPaints
{
    /// <summary>Room for this many distinct paints in one mesh; one with more keeps a paint for every vertex.</summary>
    public const int MostShared = ushort.MaxValue + 1;

    private readonly ReadOnlySpan<Paint> _table;
    private readonly ReadOnlySpan<ushort> _indices;

    /// <param name="indices">Empty when <paramref name="table"/> has a paint for every vertex.</param>
    internal VertexPaints(ReadOnlySpan<Paint> table, ReadOnlySpan<ushort> indices)
    {
        _table = table;
        _indices = indices;
    }

    public Paint this[int vertex] => _indices.IsEmpty ? _table[vertex] : _table[_indices[vertex]];
}

/// <summary>A finished model. It never changes, so any number of renderers may share it.</summary>
public sealed class Mesh
{
    private readonly MeshVertex[] _vertices;
    private readonly MeshTriangle[] _triangles;
    private readonly MeshPart[] _parts;

    // Most vertices of a model share a handful of paints, so each keeps an index into a table of them.
    private readonly Paint[] _paints;
    private readonly ushort[] _paintIndices;

    /// <param name="paintIndices">Empty when <paramref name="paints"/> has one for every vertex.</param>
    internal Mesh(
        MeshVertex[] vertices,
        Paint[] paints,
        ushort[] paintIndices,
        MeshTriangle[] triangles,
        MeshPart[] parts,
        Box3 bounds
    )
    {
        _vertices = vertices;
        _paints = paints;
        _paintIndices = paintIndices;
        _triangles = triangles;
        _parts = parts;
        Bounds = bounds;
        IsStaged = parts.Any(part => part.ShownAbove >= 0);
    }

    public ReadOnlySpan<MeshVertex> Vertices => _vertices;
    public VertexPaints Paints => new(_paints, _paintIndices);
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
