namespace CountingHouse.Engine.Meshes;

/// <summary>A look that renderers share, and that changes for all of them at once.</summary>
public sealed class Material
{
    /// <summary>Replaces the mesh's own paints, as when a boost turns something golden.</summary>
    public Paint? Coat { get; init; }

    public Color EmissionColor { get; init; } = Color.White;

    /// <summary>How much of the emission colour is added.</summary>
    public float EmissionAlpha { get; set; }
}
