/*
 * Collects the vertices, paints and triangles that the builders of one model add, and turns them
 * into a finished mesh. A draft is taken, filled through the builders and finished once; finishing
 * empties it and may keep it as the thread's spare for the next model. Vertices go in before the
 * triangles that index them. Each triangle gets its normal and its part as it is added, while
 * bounds and the shared paint table are worked out only at the end.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CountingHouse.Engine.Meshes.Modelling;

/// <summary>The geometry that the builders of one model have added so far.</summary>
internal sealed class MeshDraft
{
    /// <summary>Room for any person or prop. The lists of a larger model are not worth keeping.</summary>
    private const int MostKeptVertices = 16_384;

    // Growing the lists anew would take several times the memory of each finished model.
    [ThreadStatic]
    private static MeshDraft? t_spare;

    private readonly List<MeshVertex> _vertices = [];
    /// <summary>
    /// Runs parallel to the vertices: both grow together in AddVertex, so one index serves both.
    /// </summary>
    private readonly List<Paint> _paints = [];
    private readonly List<MeshTriangle> _triangles = [];
    private readonly List<MeshPart> _parts = [];

    // What the finished mesh keeps of the paints: each distinct one once, and where each vertex finds its own.
    private readonly Dictionary<PaintBits, ushort> _paintIndex = [];
    private readonly List<Paint> _paintTable = [];
    /// <summary>
    /// Scratch that outlives a model and only grows; just the first entries, one per vertex, belong
    /// to the current one.
    /// </summary>
    private ushort[] _paintIndices = [];
    public int VertexCount => _vertices.Count;

    /// <summary>An empty draft, which is the caller's until it is finished.</summary>
    public static MeshDraft Take()
    {
        var draft = t_spare ?? new MeshDraft();
        // Emptying the slot gives a model built in the midst of another its own draft. If
        // modelling throws, the half-filled draft is never put back.
        t_spare = null;
        return draft;
    }

    public Paint PaintOf(int vertex) => _paints[vertex];

    public void AddVertex(Vector3 position, Vector3 normal, Paint paint)
    {
        _vertices.Add(new MeshVertex(position, normal));
        _paints.Add(paint);
    }

    public void AddTriangle(int a, int b, int c, int bone, float shownAbove, bool faceted)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var normal = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        // Slivers have no usable normal and are dropped, though their vertices stay. A Taper with
        // a top of 0 by 0 relies on this: the second triangle of each side has two corners at the
        // tip.
        if (normal.LengthSquared() < 1e-16f)
            return;
        normal = Vector3.Normalize(normal);
        // The corners' normals decide which side is out, so shapes may list corners either way
        // round and mirroring does no harm. The index order is left alone.
        if (Vector3.Dot(normal, first.Normal + second.Normal + third.Normal) < 0)
            normal = -normal;

        if (faceted)
        {
            // Facets cannot share vertices, since each needs its own normal, so the corners are
            // copied and the triangle points to the copies.
            var (paintA, paintB, paintC) = (_paints[a], _paints[b], _paints[c]);
            (a, b, c) = (VertexCount, VertexCount + 1, VertexCount + 2);
            AddVertex(first.Position, normal, paintA);
            AddVertex(second.Position, normal, paintB);
            AddVertex(third.Position, normal, paintC);
        }

        var translucent = _paints[a].IsTranslucent || _paints[b].IsTranslucent || _paints[c].IsTranslucent;
        // Only the last part can grow, which keeps triangles in the order they were added. Bones
        // 0, 0, 1, 0 give three parts, of 2, 1 and 1 triangles.
        if (
            _parts is [.., var last]
            && (last.Bone, last.ShownAbove, last.IsTranslucent) == (bone, shownAbove, translucent)
        )
            _parts[^1] = last with { Count = last.Count + 1 };
        else
            _parts.Add(new MeshPart(_triangles.Count, 1, bone, shownAbove, translucent));
        // Must follow the part, whose First is the triangle count before this one is added.
        _triangles.Add(new MeshTriangle(a, b, c, normal));
    }

    public Mesh Finish()
    {
        var bounds = Box3.Empty;
        foreach (var vertex in CollectionsMarshal.AsSpan(_vertices))
            bounds = bounds.Including(vertex.Position);
        var (paints, paintIndices) = FinishPaints();
        var mesh = new Mesh(
            SharedArrays<MeshVertex>.Of(CollectionsMarshal.AsSpan(_vertices)),
            paints,
            paintIndices,
            SharedArrays<MeshTriangle>.Of(CollectionsMarshal.AsSpan(_triangles)),
            SharedArrays<MeshPart>.Of(CollectionsMarshal.AsSpan(_parts)),
            bounds
        );
        _vertices.Clear();
        _paints.Clear();
        _triangles.Clear();
        _parts.Clear();
        // Clearing keeps a list's capacity, so it is the capacity, not the count, that tells how
        // much memory a spare would hold.
        if (_vertices.Capacity <= MostKeptVertices)
            t_spare = this;
        return mesh;
    }

    private (Paint[] Table, ushort[] Indices) FinishPaints()
    {
        var paints = CollectionsMarshal.AsSpan(_paints);
        if (_paintIndices.Length < paints.Length)
            _paintIndices = new ushort[Math.Max(paints.Length, 2 * _paintIndices.Length)];
        try
        {
            for (var i = 0; i < paints.Length; i++)
            {
                var bits = PaintBits.Of(paints[i]);
                if (!_paintIndex.TryGetValue(bits, out var index))
                {
                    // Indices 0 to 65,535 are taken, so one more distinct paint would wrap round.
                    // The empty index array tells VertexPaints to look up by vertex instead.
                    if (_paintTable.Count == VertexPaints.MostShared)
                        return (SharedArrays<Paint>.Of(paints), []);
                    _paintIndex[bits] = index = (ushort)_paintTable.Count;
                    _paintTable.Add(paints[i]);
                }
                _paintIndices[i] = index;
            }
            return (
                SharedArrays<Paint>.Of(CollectionsMarshal.AsSpan(_paintTable)),
                SharedArrays<ushort>.Of(_paintIndices.AsSpan(0, paints.Length))
            );
        }
        finally
        {
            // Runs on the early return too, so the next model's indices start from 0 again.
            _paintIndex.Clear();
            _paintTable.Clear();
        }
    }

    /// <summary>A paint as its bits, so that the table keeps apart what equality would not (0 and -0).</summary>
    private readonly record struct PaintBits(long First, long Second, long Third)
    {
        /// <summary>
        /// Nothing checks this cast: Paint has to fill exactly the 24 bytes of three longs, so a
        /// change to its fields must be matched here.
        /// </summary>
        public static PaintBits Of(Paint paint) => Unsafe.As<Paint, PaintBits>(ref paint);
    }
}
