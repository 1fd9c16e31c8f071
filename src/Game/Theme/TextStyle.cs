/*
 * Holds the looks that labels take and copies a look onto a label through ApplyTo. Many styles are
 * variants of another: they keep each value they do not name, so a change to Body or Caption
 * carries into the styles built on it. Static fields initialise in the order written, so a base
 * must stand above its variants.
 */
namespace CountingHouse.Game.Theme;

/// <summary>A look for text. Text that does not wrap shrinks to fit.</summary>
public sealed record TextStyle(
    float Size,
    Color Color,
    FontWeight Weight = FontWeight.Bold,
    Color? Outline = null,
    bool Wraps = false
)
{
    // Dark, for paper and cards.
    public static readonly TextStyle Heading = new(22, Palette.Navy, Wraps: true);
    public static readonly TextStyle Body = new(18, Palette.Navy, FontWeight.Medium, Wraps: true);
    public static readonly TextStyle Speech = Body with { Size = 21, Weight = FontWeight.SemiBold };
    public static readonly TextStyle Caption = new(15, Palette.Muted, FontWeight.SemiBold, Wraps: true);
    public static readonly TextStyle Label = new(16, Palette.Navy);
    public static readonly TextStyle SmallLabel = new(14, Palette.Navy, Wraps: true);
    public static readonly TextStyle Value = new(19, Palette.Navy);
    public static readonly TextStyle Gain = Value with { Color = Palette.Gain };
    public static readonly TextStyle Warning = Caption with { Color = Palette.Alert };
    public static readonly TextStyle BigValue = new(34, Palette.Navy);

    // White, for navy.
    public static readonly TextStyle Counter = new(21, Color.White);
    public static readonly TextStyle LightBody = Body with { Color = Color.White };
    public static readonly TextStyle LightCaption = Caption with { Color = Palette.Steel.Lighter(0.45f) };
    /// <summary>
    /// Wrapping is turned off here because LightCaption inherits it from Caption.
    /// </summary>
    public static readonly TextStyle LightLabel = LightCaption with { Size = 14, Wraps = false };
    public static readonly TextStyle LightValue = new(18, Color.White);
    public static readonly TextStyle Banner = Heading with { Color = Color.White, Outline = Palette.Ink };
    public static readonly TextStyle LightGain = new(16, GameColors.GreenChange);

    // White with an outline, for colours and the world.
    public static readonly TextStyle Display = new(40, Color.White, Outline: Palette.Ink, Wraps: true);
    public static readonly TextStyle Celebration = Display with { Size = 52, Color = Palette.Gold, Wraps = false };
    public static readonly TextStyle Title = new(27, Color.White, Outline: Palette.Ink);
    public static readonly TextStyle Earning = Title with { Color = Color.Hex(0x9CFF9A) };
    public static readonly TextStyle Button = new(21, Color.White, Outline: Palette.Ink);
    public static readonly TextStyle SmallButton = new(16, Color.White, Outline: Palette.Ink);
    public static readonly TextStyle Small = new(14, Color.White, Outline: Palette.Ink);

    /// <summary>
    /// Writes the outline and line spacing even when the style has none of its own, so a label that
    /// changes style, as a tab's title does on selection, keeps nothing of the last one.
    /// </summary>
    public void ApplyTo(Label label)
    {
        (label.FontSize, label.Color, label.Weight, label.Wraps) = (Size, Color, Weight, Wraps);
        label.LineSpacing = Wraps ? 1.08f : 1;
        // The outline grows with the text, within limits: size 14 gives 1.27, raised to 1.5; size
        // 22 gives 2; size 40 gives 3.64, cut to 3.5.
        label.OutlineWidth = Outline is null ? 0 : Math.Clamp(Size / 11, 1.5f, 3.5f);
        label.OutlineColor = Outline ?? Color.Clear;
    }
}
