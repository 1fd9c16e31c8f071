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
    private readonly List<MeshTriangle> _triangles = [];
    private readonly List<MeshPart> _parts = [];

    public int VertexCount => _vertices.Count;

    /// <summary>An empty draft, which is the caller's until it is finished.</summary>
    public static MeshDraft Take()
    {
        var draft = t_spare ?? new MeshDraft();
        t_spare = null;
        return draft;
    }

    public void AddVertex(MeshVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c, int bone, float shownAbove, bool faceted)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var normal = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (normal.LengthSquared() < 1e-16f)
            return;
        normal = Vector3.Normalize(normal);
        if (Vector3.Dot(normal, first.Normal + second.Normal + third.Normal) < 0)
            normal = -normal;

        if (faceted)
        {
            (a, b, c) = (VertexCount, VertexCount + 1, VertexCount + 2);
            _vertices.Add(first with { Normal = normal });
            _vertices.Add(second with { Normal = normal });
            _vertices.Add(third with { Normal = normal });
        }

        var translucent = first.Paint.IsTranslucent || second.Paint.IsTranslucent || third.Paint.IsTranslucent;
        if (
            _parts is [.., var last]
            && (last.Bone, last.ShownAbove, last.IsTranslucent) == (bone, shownAbove, translucent)
        )
            _parts[^1] = last with { Count = last.Count + 1 };
        else
            _parts.Add(new MeshPart(_triangles.Count, 1, bone, shownAbove, translucent));
        _triangles.Add(new MeshTriangle(a, b, c, normal));
    }

    public Mesh Finish()
    {
        var mesh = new Mesh([.. _vertices], [.. _triangles], [.. _parts]);
        _vertices.Clear();
        _triangles.Clear();
        _parts.Clear();
        if (_vertices.Capacity <= MostKeptVertices)
            t_spare = this;
        return mesh;
    }
}
