/*
 * Checks the shipped text files against each other, against the keys that the game uses and
 * against the pictures and markup it can draw. Texts loads one language, and each is compared with
 * English key by key. For the comparison with the game, KeysTheGameAsksFor gathers keys from three
 * sources: the C# sources, the JSON content and keys built at run time, which RecordingTexts
 * catches while the real code asks for them. A key missing on either side fails, so text and use
 * have to be changed together.
 */
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Shell.WhatsNew;
using CountingHouse.Game.Texts;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Tests.App.Localization;

/// <summary>Goes over every shipped text, so a new one is covered unasked.</summary>
public sealed partial class TextFileTests
{
    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>()];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_writes_every_text_with_the_English_placeholders_and_markup(Language language)
    {
        var english = Texts(Language.English);
        var texts = Texts(language);

        // The two checks together demand equal key sets; one alone would let extra or missing keys
        // through.
        Assert.Empty(english.Keys.Except(texts.Keys));
        Assert.Empty(texts.Keys.Except(english.Keys));
        // Compares the keys as they come from the file with their ordinal order, so a new text
        // must be inserted at its sorted place.
        Assert.Equal(texts.Keys.Order(StringComparer.Ordinal), texts.Keys);
        Assert.All(
            texts,
            term =>
            {
                Assert.False(string.IsNullOrWhiteSpace(term.Value), $"{term.Key} is empty.");
                // This count is the highest placeholder number plus one. A text with {0} and {2}
                // gives 3, but its placeholders are not 0, 1, 2, so a gap in the numbering fails.
                var values = CompositeFormat.Parse(term.Value).MinimumArgumentCount;
                // Every quest's text is given an amount and a level, and may show just the level.
                if (!term.Key.StartsWith("QuestUpgrade", StringComparison.Ordinal))
                    Assert.Equal(Enumerable.Range(0, values), Placeholders(term.Value).Distinct().Order());
                // Both sides are sorted first: a translation may move placeholders around, but
                // must use each one as often as English does. The tags below follow the same rule.
                Assert.True(
                    Placeholders(english[term.Key]).Order().SequenceEqual(Placeholders(term.Value).Order()),
                    $"{term.Key} does not have the placeholders of \"{english[term.Key]}\"."
                );
                Assert.True(
                    Tags(english[term.Key]).Order().SequenceEqual(Tags(term.Value).Order()),
                    $"{term.Key} does not have the tags of \"{english[term.Key]}\"."
                );
                AssertCanBeShown(TagParser.ReplaceTags(term.Value));
            }
        );
    }

    [Fact]
    public void There_is_a_text_for_every_key_that_the_game_asks_for_and_for_no_other()
    {
        var asked = KeysTheGameAsksFor();
        var written = Texts(Language.English).Keys;

        Assert.Empty(asked.Except(written));
        Assert.Empty(written.Except(asked));
    }

    /// <summary>
    /// A wrong value type and a repeated key are reported with line and path. A missing comma
    /// breaks the syntax itself, so just the line is expected.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"Yes\": \"Ja\",\n  \"No\": 4\n}", "line 3, at $.No")]
    [InlineData("{\n  \"Yes\": \"Ja\",\n  \"Yes\": \"Jawohl\"\n}", "line 3, at $.Yes")]
    [InlineData("{\n  \"Yes\": \"Ja\"\n  \"No\": \"Nein\"\n}", "line 3")]
    public void A_broken_text_file_is_refused_with_its_name_and_place(string json, string place)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "text"));
        File.WriteAllText(Path.Combine(folder.Path, "text", "en.json"), "{ \"Yes\": \"Yes\" }");
        File.WriteAllText(Path.Combine(folder.Path, "text", "de.json"), json);
        using var rig = new EngineRig();
        rig.Platform.ContentFolder = folder.Path;
        var importer = new LocalizationImporter();

        // English still loads beside the broken German file, so a fault in one language must not
        // block another.
        Assert.Equal("Yes", importer.GetTerm(Language.English, "Yes"));
        var refusal = Assert.Throws<ContentException>(() => importer.GetTerm(Language.German, "Yes"));
        Assert.StartsWith($"content/text/de.json, {place}", refusal.Message);
    }

    [Fact]
    public void Every_inline_sprite_has_a_picture() =>
        Assert.All(Constants(typeof(InLineSprite.Name)), name => AssertCanBeShown(InLineSprite.GetInLineSprite(name)));

    /// <summary>
    /// The keys named in the game's code, those that its content names in the members that hold keys, and those
    /// that the code puts together from a kind or a number.
    /// </summary>
    private static HashSet<string> KeysTheGameAsksFor()
    {
        // Climbs from the test binaries to the folder with the solution file, since the C# sources
        // are not copied to the output.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "CountingHouse.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The sources are not above the tests.");
        // Maps the name of each constant to its value, because code mentions the name while the
        // text files hold the value.
        var keys = typeof(LocaKeys)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);

        HashSet<string> asked = [];
        // A name that is no constant is added as it stands and then turns up as a key without a
        // text. LocaKeys.cs is passed over, so that mentions in it do not count as use.
        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
            if (Path.GetFileName(file) != "LocaKeys.cs")
                foreach (Match match in KeyInCode().Matches(File.ReadAllText(file)))
                    asked.Add(keys.GetValueOrDefault(match.Groups[1].Value, match.Groups[1].Value));

        var content = Path.Combine(root.FullName, "content");
        // The text folder is left out because it holds the answers to be checked, not questions.
        foreach (var file in Directory.EnumerateFiles(content, "*.json", SearchOption.AllDirectories))
            if (!file.StartsWith(Path.Combine(content, "text"), StringComparison.Ordinal))
                AddKeysOfContent(JsonDocument.Parse(File.ReadAllText(file), Comments).RootElement, null, asked);

        foreach (var kind in Enum.GetValues<ComponentKind>())
            asked.UnionWith([kind.ToNameKey(), kind.ToDescriptionKey()]);
        asked.UnionWith(KeysPutTogether());
        return asked;
    }

    private static readonly JsonDocumentOptions Comments = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Walks the JSON tree and carries along the name of the member it is in. Items of an array
    /// inherit that name, so a "title" holding ["A", "B"] adds both, while inside an object each
    /// property's own name takes over. Numbers, booleans and nulls add nothing.
    /// </summary>
    private static void AddKeysOfContent(JsonElement element, string? member, HashSet<string> asked)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject())
                    AddKeysOfContent(property.Value, property.Name, asked);
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    AddKeysOfContent(item, member, asked);
                break;
            case JsonValueKind.String when member is not null && KeyMember().IsMatch(member):
                asked.Add(element.GetString()!);
                break;
        }
    }

    /// <summary>Every line of every tutorial, up to the first number that it does not have, and every update's notes.</summary>
    private static List<string> KeysPutTogether()
    {
        using var rig = new EngineRig();
        var recorder = new RecordingTexts();
        // Puts the recorder in place of the real texts before any key is asked for; the calls
        // below then matter for their lookups and not for what they return.
        LocalizationService.Initialize(null!, recorder);
        foreach (var update in ContentFile.Load<WhatsNewConfig>("config/whats-new.json").WhatsNewUpdates)
            update.Translate(new LocalizationServiceObject(null!), "-");
        // The inner loop has no limit of its own: it relies on TutorialDialogText throwing for a
        // number without a line. Numbers start at 1, and a gap would end the search early.
        foreach (var tutorial in Enum.GetValues<TutorialId>())
            for (var line = 1; ; line++)
                try
                {
                    LocalizationService.TutorialDialogText(tutorial, line);
                }
                catch (ArgumentOutOfRangeException)
                {
                    break;
                }
        return recorder.Keys;
    }

    private static Dictionary<string, string> Texts(Language language)
    {
        // Looks into the content next to the test binaries. The file is checked first so that a
        // missing language fails with a plain message.
        var path = Path.Combine(AppContext.BaseDirectory, "content", "text", language.Tag + ".json");
        Assert.True(File.Exists(path), $"There is no {language.Tag}.json.");
        return ContentFile.Load<Dictionary<string, string>>($"text/{language.Tag}.json");
    }

    private static void AssertCanBeShown(string markup)
    {
        using var icons = new IconFiles(IconFiles.ShippedFolder);
        List<TextElement> elements = [];
        // The added full stop guarantees a last element after all markup. If its style is not the
        // plain size 20 it was started with, some tag was not closed. A '<' among the elements is
        // a tag that the parser took for ordinary text.
        new RichTextParser().Parse(markup + ".", 20, elements);

        Assert.DoesNotContain(elements, element => element.CodePoint == '<');
        Assert.DoesNotContain(elements, element => element.Sprite is { } sprite && !icons.Contains(sprite.Name));
        Assert.True(elements[^1].Style == new RunStyle(20), "A tag is left open.");
    }

    /// <summary>
    /// The closing brace is not part of the pattern, so a placeholder with a format such as {0:N0}
    /// counts as 0 too.
    /// </summary>
    private static IEnumerable<int> Placeholders(string text) =>
        Regex.Matches(text, @"\{(\d+)").Select(match => int.Parse(match.Groups[1].Value));

    // Where a line may not break is each language's own: Japanese and Chinese keep their words whole with nobr.
    private static IEnumerable<string> Tags(string text) =>
        Regex.Matches(text, "<(?!/?nobr>)[^>]*>").Select(match => match.Value);

    /// <summary>
    /// Works for string constants only: GetRawConstantValue throws for a public static field that
    /// is not a constant.
    /// </summary>
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);

    [GeneratedRegex(@"\bLocaKeys\.(\w+)")]
    private static partial Regex KeyInCode();

    /// <summary>
    /// The first three names match as endings, the rest as whole names, in any case: nameLocaKey
    /// and title match, subtitle does not. A content member with another name has to be added here,
    /// or its keys look unused.
    /// </summary>
    [GeneratedRegex("(?i)locakey$|^localkey$|term$|^textid$|^title$|^body$|^managername$")]
    private static partial Regex KeyMember();

    private sealed class RecordingTexts : ILocalizationData
    {
        public List<string> Keys { get; } = [];

        /// <summary>
        /// Returning the key gives the caller a usable text, so it carries on to its next lookup.
        /// </summary>
        public string GetTerm(Language language, string key)
        {
            Keys.Add(key);
            return key;
        }
    }
}
