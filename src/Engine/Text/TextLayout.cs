using System.Runtime.InteropServices;

namespace CountingHouse.Engine.Text;

/// <summary>An element's glyph (none for a sprite or a line feed), its room, and its distance from the line's start.</summary>
internal record struct TextCell(Glyph? Glyph, float Advance, float Kerning, bool MayStartLine, float X = 0);

/// <summary>The elements from Start up to End. Baseline is measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>A text measured at its full size and broken into lines. Its lists are reused from one text to the next.</summary>
internal sealed class TextLayout
{
    public const float SpriteSize = 1.2f;
    public const float SpriteAdvance = 1.3f;

    /// <summary>Keeps a number, and its outline, off the icon before it.</summary>
    private const float SpriteGap = 0.18f;
    public const float LineHeight = 1.2f;

    /// <summary>Chosen so that capitals and digits stand in the middle of their line.</summary>
    public const float Ascent = (LineHeight + InterFace.CapHeight) / 2;

    /// <summary>Rounding must not wrap a text whose box is exactly as wide as it asked for.</summary>
    public const float Tolerance = 0.05f;

    private readonly List<TextElement> _elements = [];
    private readonly List<TextCell> _cells = [];
    private readonly List<TextLine> _lines = [];

    public ReadOnlySpan<TextElement> Elements => CollectionsMarshal.AsSpan(_elements);
    public Span<TextCell> Cells => CollectionsMarshal.AsSpan(_cells);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Whether a word was wider than the line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void Measure(string text, float fontSize, FontWeight baseWeight, bool readTags)
    {
        var fonts = FontLibrary.Current;
        EngineLoop.Current.Local<RichTextParser>().Parse(text, fontSize, _elements, readTags);
        _cells.Clear();
        var elements = Elements;
        for (var i = 0; i < elements.Length; i++)
        {
            var (codePoint, sprite, style) = elements[i];
            var weight = style.Bold ? FontWeight.Bold : baseWeight;
            var glyph = sprite is null && codePoint != '\n' ? fonts.Find(codePoint, weight) : null;
            var advance = sprite is null ? glyph?.Advance ?? 0 : SpriteAdvance;
            if (sprite is not null && i + 1 < elements.Length && elements[i + 1].CodePoint is >= '0' and <= '9')
                advance += SpriteGap;
            var kerning =
                i > 0 && glyph is { IsBuiltIn: true } && _cells[i - 1].Glyph is { IsBuiltIn: true }
                    ? fonts.Kerning(elements[i - 1].CodePoint, codePoint, weight)
                    : 0;
            _cells.Add(new TextCell(glyph, advance * style.Size, kerning * style.Size, MayStartLine(i)));
        }
    }

    public void Break(float maxWidth, float lineSpacing)
    {
        _lines.Clear();
        (Width, Height, SplitsWord) = (0, 0, false);
        for (var start = 0; start < _elements.Count; start = _lines[^1].End)
            AddLine(start, FindLineEnd(start, maxWidth + Tolerance), lineSpacing);
    }

    public string ToPlainText() =>
        string.Concat(_elements.Where(e => e.Sprite is null).Select(e => char.ConvertFromUtf32(e.CodePoint)));

    private bool MayStartLine(int i)
    {
        // An icon stays with the amount after it, even across a space.
        var followsIcon =
            i > 1 && _elements[i - 2].Sprite is not null && _elements[i].CodePoint is '+' or (>= '0' and <= '9');
        return i > 0 && !followsIcon && LineBreaks.IsAllowedBetween(Elements[i - 1], Elements[i]);
    }

    private int FindLineEnd(int start, float maxWidth)
    {
        var cells = Cells;
        var (pen, lastBreak) = (0f, start);
        for (var i = start; i < cells.Length; i++)
        {
            ref var cell = ref cells[i];
            var codePoint = Elements[i].CodePoint;
            cell.X = i == start ? 0 : pen + cell.Kerning;
            pen = cell.X + cell.Advance;
            if (codePoint == '\n')
                return i + 1;
            if (cell.MayStartLine)
                lastBreak = i;
            if (pen <= maxWidth || i == start || LineBreaks.IsSpace(codePoint))
                continue;

            SplitsWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }
        return cells.Length;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        var (width, above, below) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            var (codePoint, _, style) = Elements[i];
            above = Math.Max(above, style.Size * Ascent + style.VerticalOffset);
            below = Math.Max(below, style.Size * (LineHeight - Ascent) - style.VerticalOffset);
            if (!LineBreaks.IsSpace(codePoint))
                width = _cells[i].X + _cells[i].Advance;
        }

        var gap = start == 0 ? 0 : (above + below) * (lineSpacing - 1);
        _lines.Add(new TextLine(start, end, width, Height + gap + above));
        Height += gap + above + below;
        Width = Math.Max(Width, width);
    }
}
