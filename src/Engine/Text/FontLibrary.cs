using System.Text;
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
    private readonly Dictionary<(string Locale, string Text), bool> _shownTexts = [];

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

    /// <summary>Off, only the built-in typeface is used, as on a machine without fonts of its own.</summary>
    public bool UsesSystemFonts
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _glyphs.Clear();
            _lastFallback.Clear();
            _shownTexts.Clear();
        }
    } = true;

    internal GlyphCache Pictures { get; } = new();

    /// <summary>Whether every character of the text has a shape, where the text is in the language of the tag.</summary>
    public bool CanShow(string text, string locale)
    {
        if (_shownTexts.TryGetValue((locale, text), out var known))
            return known;

        var inter = InterFace.Of(FontWeight.Medium);
        SKTypeface? last = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var codePoint = rune.Value;
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || inter.TryGetGlyph(codePoint, out _, out _))
                continue;
            if (last is not null && Contains(last, codePoint))
                continue;
            if ((last = MatchSystemFont(codePoint, SKFontStyle.Normal, locale)) is null)
                return _shownTexts[(locale, text)] = false;
        }
        return _shownTexts[(locale, text)] = true;
    }

    /// <summary>Loads the built-in typeface ahead of the first text. May be called on any thread.</summary>
    public static void Preload()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            InterFace.Of(weight);
        GlyphCache.Prepare(InterFace.Of(FontWeight.Medium).Typeface);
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

        // Without a font for it, a character is left out rather than drawn as the missing-glyph box.
        if (FindFallback(codePoint, weight) is not { } typeface)
        {
            inter.TryGetGlyph(' ', out var blank, out _);
            return new Glyph(inter.Typeface, blank, 0, IsBuiltIn: false);
        }

        const float Em = 1000;
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        id = font.GetGlyph(codePoint);
        return new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / Em, IsBuiltIn: false);
    }

    private SKTypeface? FindFallback(int codePoint, FontWeight weight)
    {
        // Asking the system is slow, and the font that had the last character nearly always has this one.
        if (_lastFallback.TryGetValue(weight, out var last) && Contains(last, codePoint))
            return last;

        var style = weight == FontWeight.Medium ? SKFontStyle.Normal : SKFontStyle.Bold;
        var match = MatchSystemFont(codePoint, style, Locale);
        return match is null ? null : _lastFallback[weight] = match;
    }

    private SKTypeface? MatchSystemFont(int codePoint, SKFontStyle style, string locale)
    {
        if (!UsesSystemFonts)
            return null;
        using var measured = StartCosts.Measure(StartCost.Fonts);
        return SKFontManager.Default.MatchCharacter("sans-serif", style, [locale], codePoint);
    }

    private static bool Contains(SKTypeface typeface, int codePoint)
    {
        using var measured = StartCosts.Measure(StartCost.Fonts);
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }
}
