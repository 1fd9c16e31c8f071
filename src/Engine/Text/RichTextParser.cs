/*
 * Turns marked-up text into one element per character or sprite, each carrying the full style in
 * force at that point. Parse walks the text once and offers each bracketed run to TryAddSprite,
 * TryClose and TryOpen in turn; if all three refuse, the bracket goes out as an ordinary
 * character. Accepted opening tags wait in _open, from which Combine rebuilds the style after each
 * accepted tag. That list starts empty at every Parse, while the sprites found are kept for later
 * texts.
 */
using System.Globalization;
using System.Text;

namespace CountingHouse.Engine.Text;

/// <summary>
/// Reads the tags b, u, nobr, color, size, voffset, link and sprite. Anything else between angle brackets, and a tag
/// whose value makes no sense, stays in the text as written.
/// </summary>
public sealed class RichTextParser
{
    /// <summary>Where the icons that a sprite tag can name are kept.</summary>
    public const string SpriteFolder = "inline/";

    /// <summary>An icon of the same name with this ending holds the parts of a sprite that no tint changes.</summary>
    private const string PlateSuffix = "-plate";

    private const float MaxSizeFactor = 8;

    /// <summary>
    /// In opening order, which Combine relies on to let the newest tag of a kind win.
    /// </summary>
    private readonly List<(Tag Tag, RunStyle Value)> _open = [];
    private readonly Dictionary<string, (Sprite Picture, Sprite? Plate)> _sprites = [];

    private enum Tag
    {
        Unknown,
        Bold,
        Underline,
        NoBreak,
        Color,
        Size,
        VerticalOffset,
        Link,
    }

    /// <summary>Replaces the contents of <paramref name="elements"/>.</summary>
    public void Parse(ReadOnlySpan<char> text, float fontSize, List<TextElement> elements, bool readTags = true)
    {
        elements.Clear();
        _open.Clear();
        var style = new RunStyle(fontSize);
        while (!text.IsEmpty)
        {
            // An index above 1 means at least one character between the brackets, so TryClose may
            // read tag[0]; "<>" stays text.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end)
            {
                var tag = text[1..end];
                if (TryAddSprite(tag, style, elements) || TryClose(tag) || TryOpen(tag, fontSize))
                {
                    style = Combine(fontSize);
                    text = text[(end + 1)..];
                    continue;
                }
            }

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop always moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                elements.Add(new TextElement(rune.Value == '\t' ? ' ' : rune.Value, null, style));
        }
    }

    private bool TryAddSprite(ReadOnlySpan<char> tag, RunStyle style, List<TextElement> elements)
    {
        const string Start = "sprite name=\"";
        const string Tint = " color=";
        if (!tag.StartsWith(Start) || tag[Start.Length..].IndexOf('"') is not (> 0 and var length))
            return false;

        var name = tag.Slice(Start.Length, length);
        // After the name's closing quote only an unquoted colour may follow; any other remainder
        // refuses the whole tag.
        var rest = tag[(Start.Length + length + 1)..];
        var color = Color.White;
        if (!rest.IsEmpty && !(rest.StartsWith(Tint) && TryReadColor(rest[Tint.Length..], out color)))
            return false;

        // Looks up by span, so a string key is allocated only the first time a name is met.
        var sprites = _sprites.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = FindSprite(string.Concat(SpriteFolder, name));
        // The tint replaces any open color tag: without its own colour a sprite is drawn in white,
        // not in the colour of the text around it.
        elements.Add(
            new TextElement(TextElement.SpriteCodePoint, sprite.Picture, style with { Color = color })
            {
                Plate = sprite.Plate,
            }
        );
        return true;
    }

    private static (Sprite Picture, Sprite? Plate) FindSprite(string name)
    {
        using var icons = new IconFiles(IconFiles.ShippedFolder);
        return (Sprite.Named(name), icons.Contains(name + PlateSuffix) ? Sprite.Named(name + PlateSuffix) : null);
    }

    // Each kind of tag closes by itself, so they need not nest.
    private bool TryClose(ReadOnlySpan<char> tag)
    {
        // A known closing tag with nothing to close is still accepted, and so vanishes from the
        // text.
        if (tag[0] != '/' || Named(tag[1..]) is not (not Tag.Unknown and var kind))
            return false;

        // Searches from the newest, so "</size>" brings back the size of the tag opened before it.
        for (var i = _open.Count - 1; i >= 0; i--)
        {
            if (_open[i].Tag != kind)
                continue;
            _open.RemoveAt(i);
            break;
        }
        return true;
    }

    private bool TryOpen(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var kind = Named(equals < 0 ? tag : tag[..equals]);
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        // A failed guard falls through to null, which leaves the tag as text. A signed size is
        // added to the label's size, not the enclosing tag's: at 18, "+4" gives 22, "50%" gives 9
        // and "-30" is clamped to 0. Reading value[0] is sound because TryReadLength refuses an
        // empty value.
        RunStyle? opened = kind switch
        {
            Tag.Bold or Tag.Underline or Tag.NoBreak when equals < 0 => default(RunStyle),
            Tag.Color when TryReadColor(value, out var color) => new RunStyle { Color = color },
            Tag.Size when TryReadLength(value, fontSize, out var size) => new RunStyle(
                Math.Clamp(value[0] is '+' or '-' ? fontSize + size : size, 0, MaxSizeFactor * fontSize)
            ),
            Tag.VerticalOffset when TryReadLength(value, fontSize, out var up) => new RunStyle { VerticalOffset = up },
            Tag.Link when equals > 0 => new RunStyle { Link = value.ToString() },
            _ => null,
        };
        if (opened is { } known)
            _open.Add((kind, known));
        return opened.HasValue;
    }

    /// <summary>
    /// Starts from the plain style each time, so removing a tag needs no undoing. Values of one
    /// kind replace each other; nested offsets do not add up.
    /// </summary>
    private RunStyle Combine(float fontSize)
    {
        var style = new RunStyle(fontSize);
        foreach (var (tag, value) in _open)
            style = tag switch
            {
                Tag.Bold => style with { Bold = true },
                Tag.Underline => style with { Underline = true },
                Tag.NoBreak => style with { NoBreak = true },
                Tag.Color => style with { Color = value.Color },
                Tag.Size => style with { Size = value.Size },
                Tag.VerticalOffset => style with { VerticalOffset = value.VerticalOffset },
                _ => style with { Link = value.Link },
            };
        return style;
    }

    private static Tag Named(ReadOnlySpan<char> name) =>
        name switch
        {
            "b" => Tag.Bold,
            "u" => Tag.Underline,
            "nobr" => Tag.NoBreak,
            "color" => Tag.Color,
            "size" => Tag.Size,
            "voffset" => Tag.VerticalOffset,
            "link" => Tag.Link,
            _ => Tag.Unknown,
        };

    private static bool TryReadLength(ReadOnlySpan<char> text, float fontSize, out float length)
    {
        // At a font size of 18, "1.5em" becomes 27 and "50%" becomes 9; a bare number is taken in
        // canvas units.
        var (suffix, unit) =
            text.EndsWith("%") ? (1, fontSize / 100)
            : text.EndsWith("em") ? (2, fontSize)
            : (0, 1f);
        var isNumber = float.TryParse(text[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        length *= unit;
        // The parser also accepts NaN and infinity, which would spoil every width computed from
        // them.
        return isNumber && float.IsFinite(length);
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        text = text switch
        {
            "white" => "#FFFFFF",
            "black" => "#000000",
            "red" => "#E21E20",
            "green" => "#2E9E4A",
            "blue" => "#2470CC",
            "yellow" => "#FFD500",
            _ => text,
        };
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        // Six digits get full opacity: FFD500 becomes FFD500FF, whose upper 24 bits are the colour
        // and whose last byte is the alpha.
        if (digits.Length == 6)
            rgba = rgba << 8 | 0xFF;
        color = Color.Hex((int)(rgba >> 8)).WithAlpha((byte)rgba / 255f);
        return true;
    }
}
