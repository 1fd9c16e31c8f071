using SkiaSharp;

namespace CountingHouse.Engine.Text;

/// <summary>A character's shape in some typeface, with its advance in ems.</summary>
internal sealed record Glyph(SKTypeface Typeface, ushort Id, float Advance, bool IsBuiltIn);

/// <summary>Finds glyphs: in the built-in typeface first, then in the system's, which supply CJK and Hangul.</summary>
public sealed class FontLibrary
{
    private readonly Dictionary<(int CodePoint, FontWeight), Glyph> _glyphs = [];
    private readonly Dictionary<(int Left, int Right, FontWeight), float> _kerning = [];
    private readonly Dictionary<FontWeight, SKTypeface> _lastFallback = [];

    public static FontLibrary Current => EngineLoop.Current.Local<FontLibrary>();

    /// <summary>A language tag such as "ja". It picks among the regional shapes of Han characters.</summary>
    public string Locale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _glyphs.Clear();
            _lastFallback.Clear();
        }
    } = "en";

    internal GlyphCache Pictures { get; } = new();

    /// <summary>Loads the built-in typeface ahead of the first text. May be called on any thread.</summary>
    public static void Preload()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            InterFace.Of(weight);
    }

    internal Glyph Find(int codePoint, FontWeight weight)
    {
        if (!_glyphs.TryGetValue((codePoint, weight), out var glyph))
            _glyphs[(codePoint, weight)] = glyph = Load(codePoint, weight);
        return glyph;
    }

    internal float Kerning(int left, int right, FontWeight weight)
    {
        if (!_kerning.TryGetValue((left, right, weight), out var kerning))
            _kerning[(left, right, weight)] = kerning = InterFace.Of(weight).Kerning(left, right);
        return kerning;
    }

    private Glyph Load(int codePoint, FontWeight weight)
    {
        var inter = InterFace.Of(weight);
        if (inter.TryGetGlyph(codePoint, out var id, out var advance))
            return new Glyph(inter.Typeface, id, advance, IsBuiltIn: true);

        // Without a font for it, a character shows as the missing-glyph box and takes the room of a full-width one.
        if (FindFallback(codePoint, weight) is not { } typeface)
            return new Glyph(inter.Typeface, 0, 1, IsBuiltIn: false);

        const float Em = 1000;
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / Em, IsBuiltIn: false);
    }

    private SKTypeface? FindFallback(int codePoint, FontWeight weight)
    {
        // Asking the system is slow, and the font that had the last character nearly always has this one.
        if (_lastFallback.TryGetValue(weight, out var last))
        {
            using var font = new SKFont(last);
            if (font.ContainsGlyph(codePoint))
                return last;
        }

        var style = weight == FontWeight.Medium ? SKFontStyle.Normal : SKFontStyle.Bold;
        var match = SKFontManager.Default.MatchCharacter("sans-serif", style, [Locale], codePoint);
        return match is null ? null : _lastFallback[weight] = match;
    }
}
