using HarfBuzzSharp;
using SkiaSharp;

namespace CountingHouse.Engine.Text;

/// <summary>One weight of the built-in typeface. It never changes, so all threads share it.</summary>
internal sealed class InterFace
{
    public const float CapHeight = 0.727f;

    private static readonly Lazy<InterFace>[] ByWeight =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<InterFace>(() => new InterFace(weight))),
    ];

    private readonly Font _shaper;

    private InterFace(FontWeight weight)
    {
        var data = SKData.CreateCopy(InterPackage.Read($"Inter-{weight}.ttf"));
        Typeface = SKTypeface.FromData(data);
        // The shaper reads the same copy of the file, which it holds until it lets the blob go.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        _shaper = new Font(face);
        _shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public static InterFace Of(FontWeight weight)
    {
        var face = ByWeight[(int)weight];
        if (face.IsValueCreated)
            return face.Value;
        using var measured = StartCosts.Measure(StartCost.Fonts);
        return face.Value;
    }

    public bool TryGetGlyph(int codePoint, out ushort id, out float advance)
    {
        var found = _shaper.TryGetGlyph(codePoint, out var glyph);
        id = (ushort)glyph;
        advance = _shaper.GetHorizontalGlyphAdvance(glyph) / (float)Typeface.UnitsPerEm;
        return found;
    }

    /// <summary>How much further apart than usual two characters stand, in ems.</summary>
    public float Kerning(int left, int right)
    {
        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddUtf32([left, right]);
        pair.GuessSegmentProperties();
        _shaper.Shape(pair, Feature.Parse("-calt"), Feature.Parse("-liga"));
        if (pair.Length != 2)
            return 0;

        var usual = _shaper.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint);
        return (pair.GlyphPositions[0].XAdvance - usual) / (float)Typeface.UnitsPerEm;
    }
}
