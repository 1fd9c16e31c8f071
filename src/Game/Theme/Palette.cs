namespace CountingHouse.Game.Theme;

public static class Palette
{
    public static readonly Color Navy = Color.Hex(0x24365C);
    public static readonly Color Teal = Color.Hex(0x2FA7A0);
    public static readonly Color Green = Color.Hex(0x4CBB5E);
    public static readonly Color Gold = Color.Hex(0xF5B82E);
    public static readonly Color Coral = Color.Hex(0xF0705A);
    public static readonly Color Sky = Color.Hex(0x4A9BE8);
    public static readonly Color Plum = Color.Hex(0x8667C9);
    public static readonly Color Cream = Color.Hex(0xF6EBD3);
    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color Steel = Color.Hex(0x8FA3B8);
    public static readonly Color Muted = Color.Hex(0x6B7A99);

    public static readonly Color Ink = Color.Hex(0x16223D);
    public static readonly Color Alert = Color.Hex(0xE5443B);

    /// <summary>A price the player cannot pay.</summary>
    public static readonly Color CannotAfford = GameColors.Red;
    public static readonly Color Gain = Color.Hex(0x2B9644);
    public static readonly Color Mint = Color.Hex(0xD8F0EE);
    public static readonly Color Track = Color.Hex(0xD5DAE4);
    public static readonly Color Sand = Color.Hex(0xE6D8B8);
    public static readonly Color Shade = Ink.WithAlpha(0.22f);
    public static readonly Color Dim = Ink.WithAlpha(0.62f);

    /// <summary>Over a portrait of someone not yet met: the shape shows, the face does not.</summary>
    public static readonly Color Silhouette = Ink.WithAlpha(0.9f);

    /// <summary>Behind words that have no card: what lies under it must not be read with them.</summary>
    public static readonly Gradient Curtain = new(Color.Lerp(Navy, Plum, 0.3f).WithAlpha(0.95f), Ink.WithAlpha(0.985f));
}
