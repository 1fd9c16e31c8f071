namespace CountingHouse.Engine.Meshes.Modelling;

/// <summary>
/// A place in a model at which shapes are added. Moving or turning gives a new place and leaves this one as it was,
/// so a function that takes a builder is a prop that can be put anywhere. Angles are in degrees.
/// </summary>
public readonly partial struct MeshBuilder
{
    private readonly MeshDraft _draft;

    internal MeshBuilder(MeshDraft draft) => _draft = draft;

    private Matrix4x4 Place { get; init; } = Matrix4x4.Identity;
    private Matrix4x4 NormalPlace { get; init; } = Matrix4x4.Identity;
    private int BoneIndex { get; init; }
    private float Threshold { get; init; } = float.NegativeInfinity;
    private bool IsFaceted { get; init; }
    private float Roundness { get; init; } = 1;

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => this with { Place = Matrix4x4.CreateTranslation(offset) * Place };

    public MeshBuilder Up(float y) => At(0, y, 0);

    /// <summary>About y: 90 turns forward (+z) to the right (+x).</summary>
    public MeshBuilder Turn(float degrees) => Rotated(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>About x: 90 tips up (+y) forward (+z).</summary>
    public MeshBuilder Pitch(float degrees) => Rotated(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>About z: 90 tips up (+y) to the left (-x).</summary>
    public MeshBuilder Roll(float degrees) => Rotated(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public MeshBuilder Scale(float x, float y, float z) =>
        this with
        {
            Place = Matrix4x4.CreateScale(x, y, z) * Place,
            NormalPlace = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * NormalPlace,
        };

    /// <summary>Round shapes show their facets, as suits foliage and gems.</summary>
    public MeshBuilder Faceted() => this with { IsFaceted = true };

    /// <summary>Multiplies the sides of round shapes that are not faceted, for a model seen from nearer or further.</summary>
    public MeshBuilder Detail(float factor) => this with { Roundness = factor };

    /// <summary>What follows moves with this bone of a pose.</summary>
    public MeshBuilder Bone(int bone) => this with { BoneIndex = bone };

    /// <summary>What follows is drawn only while the renderer's progress is above this, which makes a pile grow.</summary>
    public MeshBuilder ShownAbove(float progress) => this with { Threshold = progress };

    /// <summary>Models a prop here, without leaving the chain.</summary>
    public MeshBuilder Add(Action<MeshBuilder> prop)
    {
        prop(this);
        return this;
    }

    /// <summary>Models a prop here and again mirrored left to right.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> prop)
    {
        prop(this);
        prop(Scale(-1, 1, 1));
        return this;
    }

    /// <summary>Models a prop <paramref name="count"/> times along x, centred on this place.</summary>
    public MeshBuilder Row(int count, float spacing, Action<MeshBuilder> prop)
    {
        for (var i = 0; i < count; i++)
            prop(At((i - (count - 1) / 2f) * spacing, 0, 0));
        return this;
    }

    /// <summary>Models a prop <paramref name="count"/> times in a circle about y, each facing outwards.</summary>
    public MeshBuilder Around(int count, float radius, Action<MeshBuilder> prop)
    {
        for (var i = 0; i < count; i++)
            prop(Turn(360f * i / count).At(0, 0, radius));
        return this;
    }

    /// <summary>Copies a finished model here, as one rigid piece.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _draft.VertexCount;
        var paints = mesh.Paints;
        for (var i = 0; i < mesh.Vertices.Length; i++)
            Vertex(mesh.Vertices[i].Position, mesh.Vertices[i].Normal, paints[i]);
        foreach (var triangle in mesh.Triangles)
            Triangle(first + triangle.A, first + triangle.B, first + triangle.C);
        return this;
    }

    private int Sides(int asked) => IsFaceted || asked <= 4 ? asked : Math.Max(4, (int)MathF.Round(asked * Roundness));

    private MeshBuilder Rotated(Matrix4x4 rotation) =>
        this with
        {
            Place = rotation * Place,
            NormalPlace = rotation * NormalPlace,
        };

    private int Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        var outwards = Vector3.Normalize(Vector3.TransformNormal(normal, NormalPlace));
        _draft.AddVertex(Vector3.Transform(position, Place), outwards, paint);
        return _draft.VertexCount - 1;
    }

    private void Triangle(int a, int b, int c) => _draft.AddTriangle(a, b, c, BoneIndex, Threshold, IsFaceted);

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    private void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Paint paint) =>
        Quad(Vertex(a, normal, paint), Vertex(b, normal, paint), Vertex(c, normal, paint), Vertex(d, normal, paint));
}
