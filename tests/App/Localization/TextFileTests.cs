using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace CountingHouse.Tests.App.Localization;

/// <summary>Goes over every shipped text, so a new one is covered unasked.</summary>
public sealed class TextFileTests
{
    public static TheoryData<string> Files =>
        [
            .. Directory
                .GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "text"))
                .Select(file => Path.GetFileName(file)),
        ];

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_text_has_a_known_key_sound_placeholders_and_markup_that_can_be_shown(string file)
    {
        var keys = Constants(typeof(LocaKeys)).ToHashSet();
        var english = ContentFile.Load<Dictionary<string, string>>("text/en.json");

        Assert.Contains(file, Enum.GetValues<Language>().Select(language => language.Tag + ".json"));
        Assert.All(
            ContentFile.Load<Dictionary<string, string>>($"text/{file}"),
            term =>
            {
                Assert.True(keys.Contains(term.Key), "The key is not in LocaKeys.");
                Assert.NotEmpty(term.Value);
                var values = CompositeFormat.Parse(term.Value).MinimumArgumentCount;
                // Every quest's text is given an amount and a level, and may show just the level.
                if (!term.Key.StartsWith("QuestUpgrade", StringComparison.Ordinal))
                    Assert.Equal(Enumerable.Range(0, values), Placeholders(term.Value));
                Assert.Equal(Placeholders(english[term.Key]), Placeholders(term.Value));
                AssertCanBeShown(TagParser.ReplaceTags(term.Value));
            }
        );
    }

    [Fact]
    public void Every_inline_sprite_has_a_picture() =>
        Assert.All(Constants(typeof(InLineSprite.Name)), name => AssertCanBeShown(InLineSprite.GetInLineSprite(name)));

    private static void AssertCanBeShown(string markup)
    {
        using var icons = new IconFiles(IconFiles.ShippedFolder);
        List<TextElement> elements = [];
        new RichTextParser().Parse(markup + ".", 20, elements);

        Assert.DoesNotContain(elements, element => element.CodePoint == '<');
        Assert.DoesNotContain(elements, element => element.Sprite is { } sprite && !icons.Contains(sprite.Name));
        Assert.True(elements[^1].Style == new RunStyle(20), "A tag is left open.");
    }

    private static IEnumerable<int> Placeholders(string text) =>
        Regex.Matches(text, @"\{(\d+)").Select(match => int.Parse(match.Groups[1].Value)).Distinct().Order();

    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);
}
