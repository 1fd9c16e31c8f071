/*
 * Checks how the text factory turns a localization record into a provider, and how the debug table
 * is laid out. Embedded texts answer from their own list, while local ones pass their key to the
 * game's localization, played here by Texts. A record that can't be used gives null, and the
 * reason goes to the log.
 */
using CountingHouse.Services.RemoteShop.Debug;
using CountingHouse.Services.RemoteShop.Texts;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferTextTests
{
    private readonly ShopLog _log = new();

    [Fact]
    public void Embedded_texts_answer_for_their_languages_and_local_ones_only_for_the_current_one()
    {
        var texts = new MultiLanguageStringFactory(new Texts(), _log);
        var embedded = texts.Create(
            Read("""{ "providerType": "embedded", "translationsList": { "en": "Gold", "de": "Gold!" } }""")
        )!;
        Assert.True(embedded.TryGetLocalized("de", out var german));
        Assert.Equal("Gold!", german);
        Assert.False(embedded.TryGetLocalized("fr", out var french));
        Assert.Equal("", french);

        // "Local" has a capital here and "embedded" has none, and both are recognised.
        var local = texts.Create(Read("""{ "providerType": "Local", "localKey": "Shop" }"""))!;
        Assert.True(local.TryGetLocalized("en", out var english));
        Assert.Equal("Shop in en", english);
        Assert.False(local.TryGetLocalized("de", out _));
        Assert.Equal(["Cannot localize 'Shop' for language: 'de'"], _log.TakeErrors());

        // Three nulls but only two errors below: a missing record is no fault and stays silent.
        Assert.Null(texts.Create(null));
        Assert.Null(texts.Create(Read("""{ "providerType": "embedded", "translationsList": {} }""")));
        Assert.Null(texts.Create(Read("""{ "providerType": 7 }""")));
        Assert.Equal(
            [
                "Embedded provider was detected but TranslationsList was null",
                "Invalid localization provider type 7 was detected.",
            ],
            _log.TakeErrors()
        );
    }

    [Fact]
    public void Debug_tables_line_their_columns_up()
    {
        // Each column is as wide as its longest cell, here 6 and 9, so "a" gets five spaces of
        // padding and "b" eight, even at the end of the line.
        var table = DebugRemoteShop
            .Table([
                ["a", "long cell"],
                ["longer", "b"],
            ])
            .Split(Environment.NewLine);
        Assert.Equal(["a      \t| long cell", "longer \t| b        "], table);
        Assert.Equal("", DebugRemoteShop.Table([]));
    }

    private static LocalizedStringDto Read(string json) => JToken.Parse(json).ToObject<LocalizedStringDto>()!;

    private sealed class Texts : IShopLocalizationProvider
    {
        public bool TryGetLocalized(
            string locaKey,
            string countryCode,
            [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? localized
        )
        {
            // English is the only language that succeeds, which makes the "de" lookup above fail
            // and log.
            localized = countryCode == "en" ? $"{locaKey} in en" : "";
            return countryCode == "en";
        }

        public string LoadingDots() => "...";
    }
}
