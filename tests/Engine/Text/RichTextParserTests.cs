/*
 * Checks how RichTextParser turns marked-up text into a flat list of elements, each holding a code
 * point or a sprite together with the style in force at that place. Every test goes through the
 * Parse helper, which uses a new parser and a base size of 20, so no state carries over between
 * inputs. The cases cover valid tags, text that only looks like a tag, and random mixtures of
 * both.
 */
using CsCheck;

namespace CountingHouse.Tests.Engine.Text;

public sealed class RichTextParserTests
{
    /// <summary>
    /// The second closing colour tag comes while the underline opened after it is still open. It
    /// ends the colour alone, so d keeps its underline and link. A colour written without alpha
    /// becomes opaque: #00FF00 reads back as #00FF00FF.
    /// </summary>
    [Fact]
    public void Tags_nest_and_may_close_out_of_order()
    {
        var styles = Parse(
                "<link=\"https://a.example/?x=1\"><color=#FF000080><u>a<color=#00FF00>b</color>c</color>d</u></link>e"
            )
            .Select(element => (element.Style.Color?.ToHexCode(), element.Style.Underline, element.Style.Link));

        const string Link = "https://a.example/?x=1";
        Assert.Equal(
            [
                ("#FF000080", true, Link),
                ("#00FF00FF", true, Link),
                ("#FF000080", true, Link),
                (null, true, Link),
                (null, false, null),
            ],
            styles
        );
    }

    /// <summary>
    /// Signed and percentage sizes are relative to the base of 20, so 150% gives 30, while a bare
    /// number replaces it.
    /// </summary>
    [Theory]
    [InlineData("<size=+6>a", 26, 0)]
    [InlineData("<size=-6>a", 14, 0)]
    [InlineData("<size=150%>a", 30, 0)]
    [InlineData("<size=12>a", 12, 0)]
    [InlineData("<voffset=-2.5><size=+7.5>a", 27.5f, -2.5f)]
    public void Sizes_and_offsets(string text, float size, float offset) =>
        Assert.Equal(new RunStyle(size, offset), Parse(text).Single().Style);

    [Fact]
    public void A_sprite_takes_its_own_tint_and_never_the_colour_around_it() =>
        Assert.Equal(
            [("inline/Cash", Color.White), ("inline/Gold", Color.Hex(0xE21E20))],
            Parse("<color=#000000><sprite name=\"Cash\"><sprite name=\"Gold\" color=#E21E20>")
                .Select(element => (element.Sprite!.Name, element.Style.Color!.Value))
        );

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<C_HIL><>")]
    [InlineData("<color=#12><color=>")]
    [InlineData("<size=><size=NaN><size>")]
    [InlineData("<sprite name=\"Cash>")]
    public void What_is_no_tag_stays_as_written(string text) =>
        Assert.Equal(text, string.Concat(Parse(text).Select(element => (char)element.CodePoint)));

    [Fact]
    public void No_jumble_of_markup_throws()
    {
        string[] scraps =
        [
            "<",
            ">",
            "/",
            "=",
            "\"",
            "#",
            "%",
            "em",
            "+",
            "1",
            "b",
            "size",
            "color",
            "link",
            "sprite name=",
            "\ud83d",
        ];
        // Joins up to twelve scraps, one of them half a surrogate pair. Besides not throwing, the
        // parser may not yield more elements than the text has chars.
        Gen.Int[0, scraps.Length - 1]
            .Select(i => scraps[i])
            .Array[0, 12]
            .Sample(pieces => Parse(string.Concat(pieces)).Count <= pieces.Sum(piece => piece.Length), iter: 5000);
    }

    private static List<TextElement> Parse(string text)
    {
        List<TextElement> elements = [];
        new RichTextParser().Parse(text, 20, elements);
        return elements;
    }
}
