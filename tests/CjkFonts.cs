using System.Text;
using CountingHouse.App.Localization;
using SkiaSharp;

namespace CountingHouse.Tests;

/// <summary>
/// Japanese, Korean and Chinese are drawn with the system's fonts, which a fresh machine may lack. A test that needs
/// them is skipped there, and names the package; where <see cref="RequiredVariable"/> is set, as it is before a change
/// lands, a missing font fails the test instead, so that none of them can quietly stop running.
/// </summary>
internal static class CjkFonts
{
    public const string RequiredVariable = "COUNTINGHOUSE_REQUIRE_CJK_FONTS";
    public const string Package = "fonts-noto-cjk";

    private static readonly Language[] Languages =
    [
        Language.Japanese,
        Language.Korean,
        Language.SimplifiedChinese,
        Language.TraditionalChinese,
    ];

    // A character of each script, in the language whose shapes it should take.
    private static readonly (string Locale, char Sample)[] Scripts =
    [
        ("ja", 'あ'),
        ("ja", 'ア'),
        ("ja", '日'),
        ("ko", '한'),
        ("zh-Hans", '银'),
        ("zh-Hant", '銀'),
    ];

    private static readonly Lazy<bool> Installed = new(() =>
        Scripts.All(script =>
        {
            using var typeface = SKFontManager.Default.MatchCharacter(
                "sans-serif",
                SKFontStyle.Normal,
                [script.Locale],
                script.Sample
            );
            return typeface is not null;
        })
    );

    /// <summary>Ends the test unless the system has a font for every CJK script.</summary>
    public static void Require() =>
        Require(Installed.Value, Environment.GetEnvironmentVariable(RequiredVariable) is { Length: > 0 });

    public static void RequireFor(Language language)
    {
        if (Languages.Contains(language))
            Require();
    }

    public static void RequireFor(string text)
    {
        if (text.EnumerateRunes().Any(IsCjk))
            Require();
    }

    internal static void Require(bool installed, bool required)
    {
        if (installed)
            return;
        const string Missing = "The system has no fonts for Japanese, Korean and Chinese";
        if (required)
            Assert.Fail($"{Missing}, and {RequiredVariable} asks for them: install {Package}.");
        Assert.Skip($"{Missing}: install {Package} to run this test.");
    }

    private static bool IsCjk(Rune rune) =>
        rune.Value
            is >= 0x3000
                and <= 0x30FF // punctuation, kana
                or >= 0x3400
                and <= 0x9FFF // ideographs
                or >= 0xAC00
                and <= 0xD7AF // Hangul
                or >= 0xFF00
                and <= 0xFFEF; // full-width forms
}
