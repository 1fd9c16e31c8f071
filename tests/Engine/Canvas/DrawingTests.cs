/*
 * Checks what the canvas system emits for drawing, and that pointer hits agree with it. Tests
 * build widgets under a rig, then Quads draws the current canvases into a fresh list and splits
 * the vertices into fours, one group per quad. Corners 0 and 2 are opposite, so together they give
 * a quad's size and centre. Drawing goes through CanvasSystem.Current, so the rig has to exist
 * first.
 */
using static CountingHouse.Game.Theme.Pieces;
using static CountingHouse.Tests.Engine.Canvas.CanvasFixture;

namespace CountingHouse.Tests.Engine.Canvas;

public sealed class DrawingTests
{
    [Fact]
    public void Layers_draw_in_order_and_a_nested_one_still_fades_with_its_parent()
    {
        using var rig = new EngineRig();
        // Nested in the half-transparent group but given its own layer, it must draw after the
        // panel added later, yet keep alpha 0.5.
        var nested = Tinted(0.3f).With(new CanvasLayer(Layers.Banner));
        var hud = rig.Show(Tinted(0.1f).With(new WidgetGroup { Alpha = 0.5f }).Holding(nested));
        rig.Show(Layers.Panels, Tinted(0.2f));
        Assert.Equal(
            [(0.1f, 0.5f), (0.2f, 1), (0.3f, 0.5f)],
            Quads().Select(quad => (quad[0].Color.X, quad[0].Color.W))
        );

        // Disabling the outer layer also removes the nested one, leaving just the panel's quad.
        hud.Get<CanvasLayer>().Enabled = false;
        Assert.Equal(0.2f, Assert.Single(Quads())[0].Color.X);

        static Widget Tinted(float red) =>
            new Widget().Sized(10, 10).Pinned(Pin.Center).With(new Image { Color = new(red, 0, 0) });
    }

    [Fact]
    public void A_mask_drops_what_is_out_of_sight_and_a_fill_crops()
    {
        using var rig = new EngineRig();
        var half = Block(40, 40).Pinned(Pin.BottomLeft);
        // Half of a 40 wide block leaves 20, so the far corner lands at (20, 40).
        half.Get<Image>().FillAmount = 0.5f;
        rig.Show(
            new Widget()
                .Sized(100, 100)
                .Pinned(Pin.BottomLeft)
                .With(new Mask())
                .Holding(half, Block(40, 40).Pinned(Pin.Center, 300))
        );

        var quad = Assert.Single(Quads());
        Assert.Equal(new Vector2(20, 40), quad[2].Position);
        // All four values are 50, matching both the centre and the half size of the mask in the
        // corner.
        Assert.Equal(new Vector4(50), quad[0].Clip);
    }

    [Fact]
    public void A_world_canvas_follows_the_camera_for_drawing_and_for_the_pointer()
    {
        using var rig = new EngineRig();
        var camera = rig.Root.AddChild(new Node { LocalEulerAngles = new(30, 45, 0) }).AddComponent(new Camera());
        var bubble = Block(40, 40);
        var place = new Vector3(2, 3, -1);
        // Parent (2, 0, -1) plus child (0, 3, 0) gives the place projected below.
        rig.Root.AddChild(new Node().At(2, 0, -1)).AddChild(WorldLayer(bubble).At(0, 3, 0));
        camera.Node.Position = new Vector3(1, 0, 1);
        rig.Step();

        var onScreen = camera.WorldToScreen(place).AsVector2();
        var quad = Assert.Single(Quads());
        // The midpoint of opposite corners is the bubble's centre, compared with a small tolerance
        // for rounding.
        Assert.True(Vector2.Distance(onScreen, (quad[0].Position + quad[2].Position) / 2) < 0.01f);
        Assert.Same(bubble, PointerSystem.Current.Raycast(onScreen));

        // With no layers left for the camera, the bubble must vanish for the pointer as well as
        // for drawing.
        camera.CullingMask = 0;
        Assert.Empty(Quads());
        Assert.Null(PointerSystem.Current.Raycast(onScreen));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_compressed_picture_has_a_run_of_its_own_only_where_the_renderer_takes_it(bool takesTextures)
    {
        using var rig = new EngineRig();
        using var texture = new BlockTexture(8, 4, new byte[32]);
        var picture = new Image { Sprite = Sprite.FromTexture("offer", texture) };
        rig.Show(
            Block(10, 10).Pinned(Pin.BottomLeft),
            new Widget().Sized(40, 40).Pinned(Pin.Center).With(picture),
            Block(10, 10).Pinned(Pin.TopRight)
        );
        using var atlas = new SpriteAtlas(64);
        var list = new DrawList(atlas) { TakesTextures = takesTextures };

        CanvasSystem.Current.Draw(list);

        var quads = list.Vertices.ToArray().Chunk(4).ToArray();
        Assert.Equal(3, quads.Length);
        if (takesTextures)
        {
            // Runs start at a quad index: the picture is quad 1, and the null texture at quad 2
            // ends its run. Quad 0 needs no entry.
            Assert.Equal([new TextureRun(1, texture), new TextureRun(2, null)], list.Runs);
            // The whole texture, fitted: twice as wide as high, in the middle of the square.
            Assert.Equal([new Vector2(0, 4), new Vector2(8, 0)], new[] { quads[1][0].Texel, quads[1][2].Texel });
            Assert.Equal(20, quads[1][2].Position.Y - quads[1][0].Position.Y);
        }
        else
            Assert.Empty(list.Runs);
    }

    private static CanvasVertex[][] Quads()
    {
        using var atlas = new SpriteAtlas(64);
        var list = new DrawList(atlas);
        CanvasSystem.Current.Draw(list);
        // The vertices are copied out before the atlas is disposed on return.
        return [.. list.Vertices.ToArray().Chunk(4)];
    }
}
