/*
 * Checks how a label wraps, shrinks, measures and draws its text on a canvas driven by an
 * EngineRig. The constructor ties one atlas to one draw list and puts the canvas under the rig's
 * root. Show then places a label in a widget of a given size and steps a frame, while Draw renders
 * the canvas and hands back the vertices, four to a quad. Tests read either the label's own
 * figures or those vertices, and draw again after a change, since each draw replaces what the list
 * held.
 */
namespace CountingHouse.Tests.Engine.Text;

public sealed class LabelTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly SpriteAtlas _atlas = new(512);
    private readonly Widget _screen = new Widget().With(new CanvasLayer());
    private readonly DrawList _list;

    public LabelTests()
    {
        _list = new DrawList(_atlas);
        _rig.Root.Holding(_screen);
    }

    /// <summary>
    /// Width 62 holds three ideographs of size 20, so six of them make two lines. With the full
    /// stop in fourth place there are three lines, because that mark may not begin one and takes
    /// the character before it along: two, three, then one. A CRLF counts as a single break and an
    /// empty line as a line, which gives three for the third case.
    /// </summary>
    [Theory]
    [InlineData("one two six", 200, 1, false)]
    [InlineData("one two six", 90, 2, false)]
    [InlineData("one\r\n\ntwo", 200, 3, false)]
    [InlineData("one <nobr>two six</nobr> ten", 90, 3, false)]
    [InlineData("one <sprite name=\"Gold\"> 500 ten", 90, 3, false)]
    [InlineData("Incomprehensible", 100, 2, true)]
    [InlineData("銀行銀行銀行", 62, 2, false)]
    [InlineData("銀行銀。行銀", 62, 3, false)]
    [InlineData("은행 은행 은행", 75, 3, false)]
    [InlineData("マネージャー", 70, 2, true)]
    [InlineData("12時", 30, 2, true)]
    [InlineData("最大12時間", 80, 2, false)]
    [InlineData("", 50, 0, false)]
    public void Wraps_where_a_line_may_end(string text, float width, int lines, bool overflows)
    {
        CjkFonts.RequireFor(text);
        // With the smallest size equal to the full size the label cannot shrink, so text that is
        // too wide must wrap or overflow.
        var label = Show(new Label(text) { FontSize = 20, MinFontSize = 20 }, width, 200);

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void Shrinks_no_further_than_it_must_and_says_when_that_is_not_enough()
    {
        var label = Show(new Label("999.99aa") { FontSize = 30, MinFontSize = 14 }, 100, 40);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // PreferredWidth is measured at the full size of 30, so scaling it by the fitted size
        // gives the width really taken. It must nearly fill the 100 available, which catches a fit
        // that shrinks too far.
        Assert.InRange(label.PreferredWidth() * label.FittedFontSize / 30, 95, 101);

        // No step follows the resize: the fitted size has to be right as soon as it is read.
        label.Widget.Size = new Vector2(300, 40);
        Assert.Equal(30, label.FittedFontSize);

        label.Widget.Size = new Vector2(300, 10);
        Assert.Equal(14, label.FittedFontSize, 0.01);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void A_layout_follows_the_text_and_gives_it_all_the_room_it_needs()
    {
        var label = new Label("Vault") { FontSize = 20 };
        var column = new Widget
        {
            Layout = new ColumnLayout(),
            Size = new Vector2(150, 0),
            FitsHeight = true,
        };
        _screen.Holding(column.Holding(new Widget().With(label)));
        _rig.Step();
        Assert.Equal(24, column.Size.Y);

        var layouts = column.LayoutCount;
        // Assigning an equal text must not cause another layout pass, hence the comparison of
        // counts.
        label.Text = "Vault";
        _rig.Step();
        Assert.Equal(layouts, column.LayoutCount);

        label.Text = "Every bank needs a good vault";
        _rig.Step();
        // One line at size 20 is 24 high, so 72 means three lines. The size stays 20 because the
        // column grows instead of squeezing the label.
        Assert.Equal((72f, 20f, false), (column.Size.Y, label.FittedFontSize, label.Overflows));
    }

    /// <summary>
    /// Both strings hold three of each letter, so their plain advances add up to the same width.
    /// Only the number of A-V neighbours differs, five pairs against one.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() =>
        Assert.True(new Label("AVAVAV").PreferredWidth() < new Label("AAAVVV").PreferredWidth());

    /// <summary>
    /// The signs show that y grows upwards: top left is -1, 1.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, -1, 1)]
    [InlineData(TextAlignment.Center, 0, 0)]
    [InlineData(TextAlignment.BottomRight, 1, -1)]
    public void Is_drawn_on_whole_pixels_where_its_alignment_says(TextAlignment alignment, int x, int y)
    {
        // The half unit in the size puts the widget's edges off the pixel grid, so whole-pixel
        // corners come about only by rounding.
        var label = Show(new Label("H") { Alignment = alignment }, 100.5f, 100.5f);

        var corners = Draw().Select(vertex => vertex.Position).ToList();

        var expected = label.Widget.ScreenRect.Center + new Vector2(43 * x, 39 * y);
        Assert.InRange(Vector2.Distance(expected, (corners[0] + corners[2]) / 2), 0, 2);
        Assert.All(corners, corner => Assert.InRange(Vector2.Distance(corner, Vector2.Round(corner)), 0, 0.001f));
    }

    [Fact]
    public void A_link_is_hit_on_each_of_its_lines_and_nowhere_else()
    {
        var label = Show(new Label("a <link=\"terms\">b\nc</link> d"), 200, 100);

        // Spaces and the line break draw nothing, so the four quads are a, b, c and d; opposite
        // corners average to the middle of each.
        var hits = Draw().Chunk(4).Select(quad => label.LinkAt((quad[0].Position + quad[2].Position) / 2));

        Assert.Equal([null, "terms", "terms", null], hits);
    }

    [Fact]
    public void Typing_reveals_characters_in_their_final_places()
    {
        var label = Show(new Label("<b>ab</b><sprite name=\"Cash\">cd"), 200, 50);
        var whole = Draw();

        label.MaxVisibleCharacters = 3;

        // The sprite counts as a character but adds nothing to the plain text: five against four
        // letters.
        Assert.Equal((5, "abcd"), (label.CharacterCount, label.PlainText));
        Assert.Equal(whole[..12], Draw());
    }

    [Fact]
    public void A_tint_leaves_the_plate_under_a_sprite_alone()
    {
        var label = Show(new Label("<sprite name=\"AdBoost\">"), 50, 50);
        var plain = Draw();

        label.Text = "<sprite name=\"AdBoost\" color=#017F6B>";
        var tinted = Draw();

        Assert.Equal(8, tinted.Length);
        // The plate is drawn first, so its quad is the first four vertices and the tinted picture
        // the last four.
        Assert.Equal(plain[..4], tinted[..4]);
        Assert.NotEqual(plain[4..], tinted[4..]);
    }

    [Fact]
    public void Without_a_font_for_a_script_its_characters_take_no_room_and_draw_no_box()
    {
        CjkFonts.Require();
        var fonts = FontLibrary.Current;
        // Proves that the scripts can be shown at first, so that the later refusal comes from
        // switching system fonts off.
        Assert.True(fonts.CanShow("한국어 日本語", "ko"));

        fonts.UsesSystemFonts = false;
        var label = Show(new Label("H한국어") { FontSize = 20 }, 200, 50);

        Assert.Equal((false, true), (fonts.CanShow("한국어", "ko"), fonts.CanShow("Français", "fr")));
        Assert.Equal(new Label("H") { FontSize = 20 }.PreferredWidth(), label.PreferredWidth());
        Assert.Equal(4, Draw().Length);
    }

    [Fact]
    public void Glyphs_return_after_the_atlas_has_started_afresh()
    {
        Show(new Label("H"), 50, 50);
        Draw();
        // Each new size needs its own room in the atlas, so the loop goes on until the atlas runs
        // out and its generation changes.
        for (var size = 200; _atlas.Generation == 0; size++)
        {
            _atlas.Get(Sprite.Named("star"), size, size);
            _atlas.BeginFrame();
        }

        var quad = Draw();

        var middle = (quad[0].Texel + quad[2].Texel) / 2;
        // The middle of an H lies on its crossbar, so the alpha byte there, the fourth of the
        // pixel, is high only if the glyph was painted again.
        Assert.True(_atlas.Pixels[((int)middle.Y * _atlas.Width + (int)middle.X) * 4 + 3] > 200);
    }

    [Fact]
    public void A_ticking_counter_allocates_nothing_once_its_glyphs_are_known()
    {
        var label = Show(new Label { OutlineWidth = 2 }, 80, 30);
        string[] texts = ["<sprite name=\"Cash\">1,234", "<sprite name=\"Cash\"><color=#017F6B>999.99aa</color>"];
        // Unmeasured rounds let glyphs and buffers be created before counting starts.
        Tick();
        Tick();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Tick()
        {
            foreach (var text in texts)
            {
                label.Text = text;
                // Draws straight into the list, because the Draw helper copies the vertices and
                // that copy would be counted.
                CanvasSystem.Current.Draw(_list);
            }
        }
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _rig.Dispose();
    }

    private Label Show(Label label, float width, float height)
    {
        var middle = new Vector2(0.5f);
        _screen.Holding(
            new Widget
            {
                AnchorMin = middle,
                AnchorMax = middle,
                Size = new Vector2(width, height),
            }.With(label)
        );
        _rig.Step();
        return label;
    }

    private CanvasVertex[] Draw()
    {
        CanvasSystem.Current.Draw(_list);
        // A copy is needed because the next draw reuses the list, and tests compare vertices from
        // before and after a change.
        return _list.Vertices.ToArray();
    }
}
