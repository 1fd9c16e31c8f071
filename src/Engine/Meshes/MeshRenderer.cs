using CountingHouse.Engine.Meshes.Drawing;

namespace CountingHouse.Engine.Meshes;

/// <summary>Shows a mesh at its node. Those that stand still are merged with their neighbours and cast true shadows.</summary>
public sealed class MeshRenderer(Func<Mesh> model) : Drawable
{
    public MeshRenderer(Mesh mesh)
        : this(() => mesh) { }

    /// <summary>Modelled when it is first asked for, which spares the ranks that are not on show.</summary>
    public Mesh Mesh
    {
        get => field ??= model();
        set;
    }

    public Material? Material { get; set; }

    public PropertyBlock Properties { get; } = new();

    /// <summary>Multiplies colour and opacity.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>For what travels, such as a cart: it is never merged, and its shadow is a soft patch on the ground.</summary>
    public bool Moves { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>Whether it is worth merging. A pile changes too often.</summary>
    public bool IsScenery => !Moves && !Mesh.IsStaged;

    public override Box3 Bounds => Mesh.Bounds.Transformed(Place);

    /// <summary>From the mesh to the world.</summary>
    public Matrix4x4 Place
    {
        get
        {
            var place = Node.WorldMatrix;
            // Seen from its front, a model's left is +x.
            return Properties.Fill < 1
                ? Matrix4x4.CreateScale(MathF.Max(0, Properties.Fill), 1, 1, Vector3.UnitX * Mesh.Bounds.Max.X) * place
                : place;
        }
    }

    public Finish Finish
    {
        get
        {
            var emission = Rgb(Properties.EmissionColor) * Properties.EmissionColor.A;
            if (Properties.AnimationSpeed != 0)
                emission *= 0.65f + 0.35f * (float)double.SinPi(2 * Time.UnscaledNow * Properties.AnimationSpeed);
            if (Material is { } material)
                emission += Rgb(material.EmissionColor) * material.EmissionAlpha;
            return new Finish(new Vector4(Rgb(Tint), Tint.A), emission, Properties.Progress, Material?.Coat);
        }
    }

    public override void Draw(MeshBatch batch)
    {
        var place = Place;
        if (Moves && CastsShadow)
            ShadowPatch.Draw(batch, Mesh.Bounds, place);
        batch.Add(Mesh, place, Finish);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
