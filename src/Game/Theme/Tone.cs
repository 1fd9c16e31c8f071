namespace CountingHouse.Game.Theme;

/// <summary>One colour of the palette with the shades that buttons, bars and headers need of it.</summary>
public sealed record Tone(Color Color, Color Lip)
{
    /// <summary>Buys or confirms.</summary>
    public static readonly Tone Confirm = new(Palette.Green, Color.Hex(0x338E47));

    /// <summary>Leads somewhere.</summary>
    public static readonly Tone Navigate = new(Palette.Sky, Color.Hex(0x3071BC));

    public static readonly Tone Reward = new(Palette.Gold, Color.Hex(0xC9851A));

    /// <summary>Closes or destroys.</summary>
    public static readonly Tone Danger = new(Palette.Coral, Color.Hex(0xBF4A3E));
    public static readonly Tone Neutral = new(Color.Hex(0x7F9AC0), Color.Hex(0x58709A));
    public static readonly Tone Teal = new(Palette.Teal, Color.Hex(0x1F7D7C));
    public static readonly Tone Plum = new(Palette.Plum, Color.Hex(0x60469F));
    public static readonly Tone Navy = new(Palette.Navy.Lighter(0.08f), Palette.Ink);
    public static readonly Tone Disabled = new(Color.Hex(0xB9BDC4), Color.Hex(0x91969F));

    /// <summary>The ground of a coloured picture that must stand out from the bank.</summary>
    public static readonly Tone Paper = new(Palette.Paper, Palette.Sand.Darker(0.2f));

    /// <summary>A configuration may give a face of its own; the theme's tones derive it from their colour.</summary>
    public Gradient Face { get; init; } = new(Color.Lighter(0.1f), Color.Lerp(Color, Lip, 0.08f));

    /// <summary>The outline of white text on this tone: on a light one, as gold is, near to ink, so that it reads.</summary>
    public Color Outline => Color.Lerp(Lip.Darker(0.25f), Palette.Ink, IsLight ? 0.75f : 0.25f);

    private bool IsLight => 0.2126f * Lip.R + 0.7152f * Lip.G + 0.0722f * Lip.B > 0.5f;

    /// <summary>A pale wash for cards and the ground behind pictures.</summary>
    public Color Wash => Color.Lighter(0.82f);
}
