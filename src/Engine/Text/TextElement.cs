namespace CountingHouse.Engine.Text;

/// <summary>One character or inline sprite, with the style that the markup around it gives it.</summary>
public readonly record struct TextElement(int CodePoint, Sprite? Sprite, RunStyle Style)
{
    /// <summary>Drawn under the sprite, and never tinted.</summary>
    public Sprite? Plate { get; init; }

    /// <summary>The code point that stands for an inline sprite.</summary>
    public const int SpriteCodePoint = 0xFFFC;
}

/// <summary>Size and offset are in canvas units. Without a colour, the label's own is used.</summary>
public readonly record struct RunStyle(
    float Size,
    float VerticalOffset = 0,
    Color? Color = null,
    bool Bold = false,
    bool Underline = false,
    bool NoBreak = false,
    string? Link = null
);
