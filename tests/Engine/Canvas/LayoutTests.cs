/*
 * Checks widget layout through a rig that stands in for the running engine. Each test builds a
 * small tree with the theme's helpers, shows it, and compares rectangles with numbers worked out
 * by hand for a 540 by 960 screen. Changes made after showing are read back only after
 * `rig.Step()`, since that is when layout catches up. The last test turns this round and demands
 * that a step with no changes costs nothing.
 */
using static CountingHouse.Game.Theme.Pieces;
using static CountingHouse.Tests.Engine.Canvas.CanvasFixture;

namespace CountingHouse.Tests.Engine.Canvas;

public sealed class LayoutTests
{
    [Fact]
    public void Anchors_follow_the_screen_and_positions_are_pixels()
    {
        using var rig = new EngineRig();
        Widget corner = Block(100, 50).Pinned(Pin.TopRight, -10, -20),
            cover = new Widget().Stretched(10);
        rig.Show(corner, cover);
        // The right edge is 540 - 10 = 530 and the top 960 - 20 = 940, so a 100 by 50 block starts
        // at (430, 890).
        Assert.Equal(new Rect(430, 890, 100, 50), corner.ScreenRect);

        rig.Loop.Screen.Resize(1080, 2400);
        rig.Step();
        // Twice the width doubles the scale, offsets included: x = 1080 - 20 - 200 and y = 2400 -
        // 40 - 100. Size below stays in unscaled units: 1080 / 2 - 20 = 520.
        Assert.Equal(new Rect(860, 2260, 200, 100), corner.ScreenRect);
        Assert.Equal(new Vector2(520, 1180), cover.Size);

        corner.Position = new Vector3(1080, 2400, 0);
        Assert.Equal(Vector2.Zero, corner.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_what_is_left_by_weight_and_skips_hidden_children()
    {
        using var rig = new EngineRig();
        Widget first = Block(100, 40),
            one = Block(0, 20).Flex(),
            three = Block(0, 20).Flex(3);
        rig.Show(Row(first, one, three).Spaced(10).Padded(10).Docked(Pin.Bottom));
        // Padding takes 20, two gaps 20 and the fixed block 100, which leaves 400 to split 1 to 3.
        // The 20 high block is centred in the 40 high row, hence y = 10 + 10.
        Assert.Equal(new Rect(120, 20, 100, 20), one.ScreenRect);
        Assert.Equal(new Rect(230, 20, 300, 20), three.ScreenRect);

        first.IsActive = false;
        rig.Step();
        // The hidden child gives up its gap as well as its width: (540 - 20 - 10) / 4 = 127.5.
        Assert.Equal(new Rect(10, 10, 127.5f, 20), one.ScreenRect);
    }

    [Fact]
    public void A_grid_wraps_and_its_rows_take_the_tallest_cell()
    {
        using var rig = new EngineRig();
        var third = Block(1, 30);
        var grid = Grid(2, Block(1, 20), Block(1, 50), third).Spaced(10).Wide(210).Pinned(Pin.BottomLeft);
        rig.Show(grid);
        // The rows are 50 and 30 high with a gap of 10; each column is (210 - 10) / 2 = 100 wide.
        Assert.Equal(90, grid.Size.Y);
        Assert.Equal(new Rect(0, 0, 100, 30), third.ScreenRect);
    }

    [Fact]
    public void Text_that_grows_pushes_its_containers_but_leaves_an_animated_neighbour_alone()
    {
        using var rig = new EngineRig();
        var label = new Label("Short");
        var neighbour = Block(20, 20);
        var card = Card(neighbour, Row(Body(label))).Wide(200).Pinned(Pin.Top);
        rig.Show(card);
        var height = card.Size.Y;
        // Stands in for an animation: the later layout of the card must not write this position
        // back.
        var moved = neighbour.AnchoredPosition += new Vector2(5, 0);

        label.Text = "A sentence that is much too long to stay on one line of this card";
        rig.Step();
        Assert.True(label.LineCount > 2);
        Assert.True(card.Size.Y > height + 30);
        Assert.False(label.Overflows);
        Assert.Equal(moved, neighbour.AnchoredPosition);
    }

    [Fact]
    public void What_changed_while_hidden_is_laid_out_when_shown()
    {
        using var rig = new EngineRig();
        var inner = Column(Block(10, 10));
        var outer = Column(inner).Pinned(Pin.Center);
        rig.Show(outer);
        outer.IsActive = false;
        inner.Holding(Block(40, 10));
        rig.Step();
        outer.IsActive = true;
        rig.Step();
        // The width is that of the widest child; the two heights of 10 leave 8 for spacing.
        Assert.Equal(new Vector2(40, 28), inner.Size);
    }

    [Fact]
    public void A_still_frame_lays_nothing_out_and_allocates_nothing()
    {
        using var rig = new EngineRig();
        using var atlas = new SpriteAtlas(512);
        var list = new DrawList(atlas);
        var root = rig.Show(
            Card(
                    Body("Words"),
                    ScrollColumn(
                        new(),
                        Button(new(), "cash", "Buy", Tone.Confirm),
                        Bar(new() { Value = 0.5f }, Tone.Plum)
                    )
                )
                .Pinned(Pin.Center)
        );
        rig.Hover(new Vector2(270, 480));
        var canvas = CanvasSystem.Current;
        int Layouts() => root.FindAllInChildren<Widget>().Sum(widget => widget.LayoutCount);
        long Frames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                rig.Step();
                canvas.Draw(list);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A warm-up round, so that one-time work and buffer growth fall outside the measured
        // round. The layout count is read between the rounds because its query allocates.
        Frames();
        var layouts = Layouts();
        Assert.Equal(0, Frames());
        Assert.Equal(layouts, Layouts());
        // Guards against passing because nothing was drawn.
        Assert.True(list.QuadCount > 20);
    }
}
