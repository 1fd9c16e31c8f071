namespace CountingHouse.Engine.Meshes.Drawing;

/// <summary>How one drawing of a mesh departs from the way it was modelled.</summary>
/// <param name="Tint">Multiplies colour and opacity.</param>
/// <param name="Emission">Light added to every surface.</param>
/// <param name="Progress">Decides which staged parts are shown.</param>
/// <param name="Coat">Replaces the paint of every surface.</param>
public readonly record struct Finish(Vector4 Tint, Vector3 Emission = default, float Progress = 1, Paint? Coat = null)
{
    public static Finish Plain => new(Vector4.One);
}
