/*
 * Checks how an atlas places rasterised sprites, when it grows or clears itself, and which rows or
 * patches it hands over for upload. Solid makes a sprite of a single byte value and counts its
 * rasterisings in _renders, which tells a cached picture from a redrawn one. Alphas and Texels
 * read a region back to show that its pixels are intact. BeginFrame separates the frames by which
 * the atlas judges what is still in use, and a change of Generation shows that it has cleared
 * itself.
 */
namespace CountingHouse.Tests.Engine.Sprites;

public sealed class SpriteAtlasTests
{
    private int _renders;

    [Fact]
    public void A_sprite_is_rasterised_once_for_each_size_and_only_its_rows_are_uploaded()
    {
        using var atlas = new SpriteAtlas(256);
        // Takes whatever a new atlas reports as dirty, so the next call covers only the rows of
        // the sprite added below.
        atlas.TakeDirtyRows();

        var region = atlas.Get(Solid(7), 20, 10);
        Assert.Equal((region.Y, 10), atlas.TakeDirtyRows());
        Assert.Equal(region, atlas.Get(Solid(7), 20, 10));
        Assert.Equal((1, 0), (_renders, atlas.TakeDirtyRows().Count));
        Assert.NotEqual(region, atlas.Get(Solid(7), 40, 20));
    }

    [Fact]
    public void Filling_up_loses_nothing_within_the_frame_and_settles_afterwards()
    {
        using var atlas = new SpriteAtlas(128);
        for (var frame = 0; frame < 5; frame++)
        {
            atlas.BeginFrame();
            var drawn = Enumerable.Range(1, 60).Select(n => (n, atlas.Get(Solid((byte)n), 10 + n % 40, 50 - n % 30)));
            // The query is lazy, so ToList makes the sixty requests before a pixel is compared. A
            // clearing halfway through the frame would then show up as lost pictures.
            foreach (var (value, region) in drawn.ToList())
                Assert.Equal(Enumerable.Repeat((byte)value, region.Width * region.Height), Alphas(atlas, region));
        }

        Assert.True(atlas.Height > 128);
        // 120 renders are two rounds of sixty: the one clearing costs a single redraw of each
        // picture, and the other frames draw from the cache.
        Assert.Equal((1, 120), (atlas.Generation, _renders));
    }

    [Fact]
    public void Resizing_the_window_for_ever_does_not_grow_the_atlas_for_ever()
    {
        using var atlas = new SpriteAtlas(256);
        for (var frame = 0; frame < 500; frame++)
        {
            atlas.BeginFrame();
            // Width and height together never repeat over the 500 frames, so the atlas stays
            // within its bound only by giving up sizes that are no longer drawn.
            Assert.False(atlas.Get(Solid(1), 10 + frame % 50, 10 + frame / 10).IsEmpty);
        }

        Assert.InRange(atlas.Height, 256, 512);
    }

    [Fact]
    public void A_picture_that_made_the_atlas_taller_is_forgotten_once_the_screen_has_settled()
    {
        using var atlas = new SpriteAtlas(1024);
        for (var frame = 0; frame < 10; frame++)
        {
            atlas.BeginFrame();
            atlas.Get(Solid(1), 480, 480);
            atlas.Get(Solid(2), 20, 20);
        }
        var (tall, generation) = (atlas.Height, atlas.Generation);

        AtlasRegion small = default;
        for (var frame = 0; frame < 300; frame++)
        {
            atlas.BeginFrame();
            // The region is asked for again in each frame because a clearing may move the picture;
            // one kept from earlier could point at other pixels.
            small = atlas.Get(Solid(2), 20, 20);
        }

        Assert.InRange(tall, 513, 1024);
        Assert.Equal((512, generation + 1), (atlas.Height, atlas.Generation));
        Assert.All(Alphas(atlas, small), alpha => Assert.Equal(2, alpha));
        // Two first drawings, and one redraw of the small picture after the clearing; the large
        // one is not drawn again.
        Assert.Equal(3, _renders);
    }

    [Fact]
    public void A_forgotten_picture_is_kept_while_the_pictures_still_drawn_would_need_as_many_rows_without_it()
    {
        using var atlas = new SpriteAtlas(1024);
        atlas.Get(Solid(1), 100, 130);
        for (var frame = 0; frame < 300; frame++)
        {
            atlas.BeginFrame();
            for (var n = 2; n < 42; n++)
                atlas.Get(Solid((byte)n), 100, 100);
        }

        // One picture drawn once and forty drawn in each frame make 41 renders. A clearing would
        // have redrawn the forty, giving 81, without saving a row.
        Assert.Equal((768, 0, 41), (atlas.Height, atlas.Generation, _renders));
    }

    [Fact]
    public void Short_pictures_fill_the_room_beside_a_tall_one_before_the_atlas_grows()
    {
        using var atlas = new SpriteAtlas(1024);
        var tall = atlas.Get(Solid(1), 400, 400);
        var drawn = Enumerable
            .Range(2, 60)
            .Select(n => (n, atlas.Get(Solid((byte)n), 40 + n % 7, 20 + n % 30)))
            .ToList();

        Assert.Equal(512, atlas.Height);
        // A picture beside the tall one starts above its bottom edge and to the right of it. The
        // pixels are compared only after the last one is placed, so an overlap would show as a
        // wrong value.
        Assert.All(
            drawn,
            picture => Assert.True(picture.Item2.Y < tall.Y + tall.Height && picture.Item2.X > tall.Width)
        );
        foreach (var (value, region) in drawn.Append((1, tall)))
            Assert.All(Alphas(atlas, region), alpha => Assert.Equal(value, alpha));
    }

    [Fact]
    public void An_atlas_that_keeps_no_pixels_hands_each_new_picture_over_once_and_drops_those_of_a_clearing()
    {
        using var kept = new SpriteAtlas(1024);
        using var handed = new SpriteAtlas(1024, keepsPixels: false);
        // Both atlases get the same requests in the same order, so their regions must match, and
        // the one that keeps pixels can serve as the reference for the other's patches.
        AtlasRegion[] Draw(SpriteAtlas atlas) =>
            [atlas.Get(Solid(3), 30, 12), atlas.Get(Sprite.Named("close"), 24, 24), atlas.Get(Solid(5), 7, 90)];

        var regions = Draw(kept);
        Assert.Equal(regions, Draw(handed));
        var patches = handed.TakePatches();
        Assert.True(handed.Pixels.IsEmpty);
        Assert.Equal(regions, patches.Select(patch => patch.Region));
        Assert.All(patches, patch => Assert.Equal(Texels(kept, patch.Region), patch.Pixels.ToArray()));
        Draw(handed);
        Assert.Empty(handed.TakePatches());

        // Untaken until the picture that made the atlas taller is forgotten.
        handed.Get(Solid(9), 480, 480);
        var generation = handed.Generation;
        // The limit of 300 lets a clearing that never comes fail the assertion rather than loop
        // for ever. After the clearing only the three redrawn pictures may be waiting; the untaken
        // patch of the large one must be gone.
        for (var frame = 0; frame < 300 && handed.Generation == generation; frame++)
        {
            handed.BeginFrame();
            Draw(handed);
        }
        Assert.Equal((generation + 1, regions.Length), (handed.Generation, handed.TakePatches().Count));
    }

    [Theory]
    [InlineData("no-such-icon")]
    [InlineData("../icons/close")]
    public void An_unknown_icon_or_a_path_out_of_the_folder_is_reported_once(string name)
    {
        using var atlas = new SpriteAtlas(256);
        List<string> missing = [];
        atlas.IconMissing += missing.Add;

        atlas.Get(Sprite.Named(name), 16, 16);

        // Asking again shows that the miss is remembered: the picture is transparent, and the name
        // is still reported only once.
        Assert.All(Alphas(atlas, atlas.Get(Sprite.Named(name), 16, 16)), alpha => Assert.Equal(0, alpha));
        Assert.Equal([name], missing);
    }

    [Fact]
    public void Every_shipped_icon_draws_something()
    {
        using var atlas = new SpriteAtlas();
        var files = Directory.GetFiles(IconFiles.ShippedFolder, "*.svg", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        // An icon's name is its path within the folder without ".svg" and with forward slashes.
        // More than 50 of the 32 x 32 = 1024 texels must be visible, so a few stray ones do not
        // count as a drawing.
        Assert.All(
            files.Select(file => Path.GetRelativePath(IconFiles.ShippedFolder, file)[..^4].Replace('\\', '/')),
            name => Assert.True(Alphas(atlas, atlas.Get(Sprite.Named(name), 32, 32)).Count(alpha => alpha > 0) > 50)
        );
    }

    [Fact]
    public void Bytes_that_are_no_image_give_no_sprite() => Assert.Null(Sprite.FromEncoded("offer", [1, 2, 3]));

    /// <summary>
    /// A new Sprite is built on each call, yet tests expect equal values to share one cached
    /// picture, so the name carries the value. It fills all four channels, so alpha alone
    /// identifies the picture.
    /// </summary>
    private Sprite Solid(byte value) =>
        Sprite.FromPixels(
            $"solid {value}",
            (width, height) =>
            {
                _renders++;
                return [.. Enumerable.Repeat(value, width * height * 4)];
            }
        );

    /// <summary>
    /// Here i counts bytes, not texels, which is why the region's X and Width are multiplied by 4.
    /// </summary>
    private static byte[] Texels(SpriteAtlas atlas, AtlasRegion region) =>
        [
            .. from y in Enumerable.Range(region.Y, region.Height)
            from i in Enumerable.Range(region.X * 4, region.Width * 4)
            select atlas.Pixels[y * atlas.Width * 4 + i],
        ];

    /// <summary>
    /// Alpha is the fourth byte of a texel: in an atlas 256 wide, x 2 and y 1 give (256 + 2) * 4 +
    /// 3 = 1035. Pixels are read only when the result is enumerated.
    /// </summary>
    private static IEnumerable<byte> Alphas(SpriteAtlas atlas, AtlasRegion region) =>
        from y in Enumerable.Range(region.Y, region.Height)
        from x in Enumerable.Range(region.X, region.Width)
        select atlas.Pixels[(y * atlas.Width + x) * 4 + 3];
}
