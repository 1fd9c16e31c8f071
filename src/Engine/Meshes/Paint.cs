namespace CountingHouse.Engine.Meshes;

/// <summary>What a surface looks like. A number such as <c>0xF5B82E</c> is a matt paint of that colour.</summary>
/// <param name="Rgba">Colour and opacity, 0 to 1.</param>
/// <param name="Gloss">0 is matt, 1 polished metal.</param>
/// <param name="Glow">0 is lit by the sun, 1 keeps its own colour in any light.</param>
public readonly record struct Paint(Vector4 Rgba, float Gloss = 0, float Glow = 0)
{
    public bool IsTranslucent => Rgba.W < 1;

    public static implicit operator Paint(int rgb) =>
        new(new Vector4((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF, 255) / 255);

    public static implicit operator Paint(Color color) => new(new Vector4(color.R, color.G, color.B, color.A));

    public static Paint Of(int rgb) => rgb;

    public static Paint Of(Color color) => color;

    public Paint Glossy(float gloss = 1) => this with { Gloss = gloss };

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Paint Faded(float opacity) => this with { Rgba = Rgba with { W = opacity } };

    /// <summary>Towards a deep blue rather than black, which would look muddy.</summary>
    public Paint Darker(float amount = 0.2f) => Mix(0x141A33, amount);

    public Paint Lighter(float amount = 0.2f) => Mix(0xFFFFFF, amount);

    public Paint Mix(Paint other, float amount) =>
        this with
        {
            Rgba = Vector4.Lerp(Rgba, other.Rgba, amount) with { W = Rgba.W },
        };
}
