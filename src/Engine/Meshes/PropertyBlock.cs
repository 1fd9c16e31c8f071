namespace CountingHouse.Engine.Meshes;

public enum MaterialProperty
{
    AnimationSpeed,
    Fill,
    Progress,
}

/// <summary>The values that one renderer has for itself. A change shows in the next frame.</summary>
public sealed class PropertyBlock
{
    /// <summary>Light added to every surface, as strong as its alpha.</summary>
    public Color EmissionColor { get; set; } = Color.Clear;

    /// <summary>Pulses of the emission each second; at 0 it is steady.</summary>
    public float AnimationSpeed { get; set; }

    /// <summary>The share of its width, from the left, to which the mesh is shortened: a bar.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Decides which parts of a staged mesh are shown: a pile.</summary>
    public float Progress { get; set; } = 1;

    public float GetFloat(MaterialProperty property) =>
        property switch
        {
            MaterialProperty.AnimationSpeed => AnimationSpeed,
            MaterialProperty.Fill => Fill,
            MaterialProperty.Progress => Progress,
            _ => throw new ArgumentOutOfRangeException(nameof(property), property, null),
        };

    public void SetFloat(MaterialProperty property, float value) =>
        _ = property switch
        {
            MaterialProperty.AnimationSpeed => AnimationSpeed = value,
            MaterialProperty.Fill => Fill = value,
            MaterialProperty.Progress => Progress = value,
            _ => throw new ArgumentOutOfRangeException(nameof(property), property, null),
        };
}
