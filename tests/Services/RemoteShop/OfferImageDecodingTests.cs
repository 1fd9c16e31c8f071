/*
 * Feeds offer images to the shop's loader, as plain picture bytes or as gzipped tar packages, and
 * checks the sprite or the failure that comes back and what stays in the disk cache. A test puts
 * bytes behind an address with ImageRig.Load, then looks at the handle, the error and the cache
 * files. Data that can never become a picture leaves a record marked broken, data too short for
 * its size leaves an unmarked one, and an archive that won't unpack leaves none. IsMarkedBroken
 * reads that record, and CopyCache carries the cache into a second rig to play a later start of
 * the game.
 */
using System.Formats.Tar;
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Services.RemoteShop.Images.Textures;
using CountingHouse.Tests.Services.Backend;
using static CountingHouse.Tests.Services.RemoteShop.ImageRig;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferImageDecodingTests : IDisposable
{
    private const string Package = "https://images.example/chest.gz";
    /// <summary>
    /// Serves twice: as the expected message, and in the package test as the switch that says
    /// whether the record has to be marked broken.
    /// </summary>
    private const string Invalid = "Downloaded data wasn't a valid texture";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the cache or the
    /// log of another.
    /// </summary>
    private readonly ImageRig _images = new();

    public void Dispose() => _images.Dispose();

    /// <summary>
    /// The cut-off PNG keeps 20 bytes: 8 of signature, 8 of chunk length and type and 4 of width,
    /// so it ends just before the height. The 8 x 8 PNG is well formed and is refused for its size
    /// alone.
    /// </summary>
    public static TheoryData<string, byte[]> BadImages =>
        new()
        {
            { "not an image", "not an image"u8.ToArray() },
            { "a cut-off header", Png()[..20] },
            { "a GIF", "GIF89a\x01\x00\x01\x00\x00\x00\x00;"u8.ToArray() },
            { "nothing", [] },
            { "an 8 x 8 PNG, the size of the platform's placeholder", Png(8, 8) },
        };

    [Fact]
    public void A_png_is_decoded_to_its_size()
    {
        var texture = TextureFactory.CreateTexture(Png(5, 7));
        Assert.Equal((5, 7), (texture.Width, texture.Height));
    }

    [Theory]
    [MemberData(nameof(BadImages))]
    public void Bytes_that_are_no_picture_mark_the_address_broken_for_good(string what, byte[] bytes)
    {
        const string url = "https://images.example/bad.png";
        var (handle, failure) = _images.Load(url, bytes);

        Assert.Null(handle);
        Assert.Equal(Invalid, failure?.Message);
        Assert.Contains($"Couldn't load asset {url} into memory: {Invalid}", _images.Log.Errors);
        Assert.True(IsMarkedBroken());

        // The second rig has only the copied files to go by. The different message shows that the
        // record answered, and the empty Asked list shows that the address was not requested
        // again.
        using var next = new ImageRig();
        CopyCache(next);
        Assert.Equal("Cached item is marked as broken and couldn't be loaded", next.Load(url).Failure?.Message);
        Assert.Empty(next.Server.Asked);
        Assert.NotNull(what);
    }

    private const string Short = "Not enough data";

    /// <summary>
    /// A block covers 4 x 4 texels in 16 bytes, and part blocks count whole: 5 x 9 is 2 x 3 blocks,
    /// so 96 bytes pass and 95 don't. 8 x 8 has its full 64 bytes and still fails, while 8 x 7
    /// needs the same 64 and passes. -4 x -3 has a positive product, so each side needs its own
    /// check. 65,536 x 65,536 needs 2^32 bytes, which wraps to 0 in 32 bits and would then match
    /// the empty file.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 16, null)]
    [InlineData(4, 3, 15, Short)]
    [InlineData(5, 9, 96, null)]
    [InlineData(5, 9, 95, Short)]
    [InlineData(8, 4, 16, Short)]
    [InlineData(8, 8, 64, Invalid)]
    [InlineData(8, 7, 64, null)]
    [InlineData(0, 3, 48, Invalid)]
    [InlineData(-4, -3, 48, Invalid)]
    [InlineData(100_000, 100_000, 48, Invalid)]
    [InlineData(65_536, 65_536, 0, Invalid)]
    public void A_package_needs_a_sensible_size_and_the_bytes_for_it(int width, int height, int bytes, string? error)
    {
        var archive = Archive(
            Entry("size.json", $$"""{"Width":{{width}},"Height":{{height}}}"""),
            Entry("texture.pkm", new byte[bytes])
        );

        var (handle, failure) = _images.Load(Package, archive);

        if (error is null)
            Assert.Null(failure);
        else
            Assert.StartsWith(error, failure?.Message);
        Assert.Equal(error is null, handle?.Object is not null);
        // The downloaded archive has to be gone after a failed load as well as after a good one.
        Assert.DoesNotContain(_images.Files, file => file.EndsWith(".tar.gz"));
        // Only what the data says marks it broken; data too short for its size is the texture's own complaint.
        Assert.Equal(error == Invalid, IsMarkedBroken());
    }

    [Fact]
    public void Data_too_short_for_its_size_is_not_marked_broken_and_the_next_game_reads_it_from_the_cache_again()
    {
        // 8 x 4 is two blocks, 32 bytes, and the file holds 16.
        var archive = Archive(Entry("size.json", """{"Width":8,"Height":4}"""), Entry("texture.pkm", new byte[16]));
        var failure = _images.Load(Package, archive).Failure;

        Assert.StartsWith(Short, failure?.Message);
        Assert.IsNotType<RemoteAssetDataException>(failure);
        // This would also hold if there were no record at all. The second rig below settles that:
        // it fails the same way without asking the server, so a record was there and was read.
        Assert.False(IsMarkedBroken());

        using var next = new ImageRig();
        CopyCache(next);
        Assert.StartsWith(Short, next.Load(Package).Failure?.Message);
        Assert.Empty(next.Server.Asked);
    }

    [Fact]
    public void A_package_of_etc2_blocks_is_drawn_in_their_colours()
    {
        // One individual-mode block, opaque: the left half red and the right half green, each +2.
        var block = Convert.FromHexString("ff00000000000000" + "f00f000000000000");
        var archive = Archive(Entry("size.json", """{"Width":4,"Height":4}"""), Entry("texture.pkm", block));

        var (handle, failure) = _images.Load(Package, archive);

        Assert.Null(failure);
        using var atlas = new SpriteAtlas(64);
        var region = atlas.Get(handle!.Object!, 4, 4);
        // Pixels holds four bytes a texel, row after row across the whole atlas, so the offset is
        // (row * atlas width + column) * 4. The row is the second of the sprite, and columns 0 and
        // 3 fall in the left and right halves of the block.
        byte[] Texel(int x) => atlas.Pixels.Slice(((region.Y + 1) * atlas.Width + region.X + x) * 4, 4).ToArray();
        Assert.Equal(
            [
                [255, 2, 2, 255],
                [2, 255, 2, 255],
            ],
            new[] { Texel(0), Texel(3) }
        );
        // The driver was not said to take ETC2, so the sprite carries decoded pixels only and no
        // texture of blocks.
        Assert.Null(handle.Object!.Texture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_package_is_read_on_a_worker_thread(bool driverTakesBlocks)
    {
        _images.Rig.Platform.UsesWorkerThreads = true;
        _images.Rig.Loop.Local<GpuTextureFormats>().TakesEtc2 = driverTakesBlocks;
        var archive = Archive(Entry("size.json", """{"Width":5,"Height":5}"""), Entry("texture.pkm", Blocks(5, 5)));
        ILoadedResource? handle = null;
        Exception? failure = null;

        // The request has to be waiting before the server can answer it. The work then ends on
        // another thread, so the test waits for either callback, for at most ten seconds, instead
        // of reading the result at once.
        _images.Memory.Get(Package).Then(loaded => handle = loaded, error => failure = error);
        _images.Server.Answer(Package, archive);
        _images.Rig.WaitFor(() => handle is not null || failure is not null, seconds: 10);

        Assert.Null(failure);
        Assert.Equal(driverTakesBlocks, handle!.Object!.Texture is not null);
    }

    [Fact]
    public void A_driver_that_samples_etc2_itself_gets_the_blocks_unchanged_and_nothing_is_decoded()
    {
        var blocks = Convert.FromHexString("ff00000000000000" + "f00f000000000000");
        _images.Rig.Loop.Local<GpuTextureFormats>().TakesEtc2 = true;
        // The file is 24 bytes long, 16 of block and 8 of trailing text. A 4 x 4 texture needs 16,
        // so the texture's data must stop there.
        var archive = Archive(
            Entry("size.json", """{"Width":4,"Height":4}"""),
            Entry("texture.pkm", [.. blocks, .. "trailing"u8])
        );

        var (handle, failure) = _images.Load(Package, archive);

        Assert.Null(failure);
        var texture = handle!.Object!.Texture!;
        Assert.Equal((4, 4), (texture.Width, texture.Height));
        Assert.Equal(blocks, texture.Data);
        handle.Unload();
        Assert.True(texture.IsDisposed);
    }

    [Theory]
    [InlineData("no size", ".json not found")]
    [InlineData("a nested texture", "only .pkm is supported for the current platform")]
    public void A_package_without_its_two_top_level_files_is_refused(string fault, string error)
    {
        // Both packages hold two files, so counting entries would not find the fault. The first
        // lacks the .json, and the second has its texture in a subfolder, where it doesn't count.
        var entries =
            fault == "no size"
                ? new[] { Entry("texture.pkm", Blocks(1, 1)), Entry("notes.txt", "hello") }
                : [Entry("size.json", """{"Width":1,"Height":1}"""), Entry("deep/texture.pkm", Blocks(1, 1))];

        var (_, failure) = _images.Load(Package, Archive(entries));

        Assert.StartsWith("Incorrect compressed texture package format, ", failure?.Message);
        Assert.EndsWith(error, failure!.Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_an_iphone_a_package_is_astc_in_its_own_file_decoded_only_where_the_driver_lacks_it(bool takes)
    {
        // Set before the config is made and before anything loads, because the expected format and
        // file extension follow from the platform kind.
        _images.Rig.Platform.Kind = RuntimePlatform.Iphone;
        _images.Rig.Loop.Local<GpuTextureFormats>().TakesAstc6X6 = takes;
        var config = new RemoteTextureCompressionConfig();
        Assert.Equal(
            (PackagedTextureFormat.Astc6X6, ".astc"),
            (config.PlatformSpecificTextureFormat, config.PlatformSpecificTextureFileExtension)
        );

        // A 7 x 6 texture is two blocks across: one orange, one green, each a constant block of its own.
        var orange = Convert.FromHexString("FCFDFFFFFFFFFFFF" + "00FF0080000000FF");
        var green = Convert.FromHexString("FCFDFFFFFFFFFFFF" + "000000FF0000FFFF");
        var size = Entry("size.json", """{"Width":7,"Height":6}""");
        // Each load in this test has an address of its own. With a shared one, the record left by
        // a failed load would answer the next load in place of the new archive.
        Assert.EndsWith(
            "only .astc is supported for the current platform",
            _images.Load("https://images.example/etc.gz", Archive(size, Entry("t.pkm", Blocks(7, 6)))).Failure?.Message
        );
        // Blocks here are 6 x 6 texels in 16 bytes, so 7 x 6 needs two, 32 bytes, and one block
        // alone is too short.
        Assert.StartsWith(
            Short,
            _images.Load("https://images.example/short.gz", Archive(size, Entry("t.astc", orange))).Failure?.Message
        );

        var (handle, failure) = _images.Load(Package, Archive(size, Entry("t.astc", [.. orange, .. green])));

        Assert.Null(failure);
        var sprite = handle!.Object!;
        if (takes)
        {
            Assert.Equal((BlockFormat.Astc6X6, 32), (sprite.Texture!.Format, sprite.Texture.Data!.Length));
            return;
        }
        Assert.Null(sprite.Texture);
        using var atlas = new SpriteAtlas(64);
        var region = atlas.Get(sprite, 7, 6);
        byte[] Texel(int x) => atlas.Pixels.Slice(((region.Y + 2) * atlas.Width + region.X + x) * 4, 4).ToArray();
        // Column 1 lies in the first block and column 6 is the only one in the second, so a
        // decoder that stepped by four texels or dropped the part block would show here.
        Assert.Equal(
            [
                [255, 128, 0, 255],
                [0, 255, 0, 255],
            ],
            new[] { Texel(1), Texel(6) }
        );
    }

    /// <summary>
    /// The deeper path goes into a, back out, and then two levels above the folder, so looking only
    /// at how a name starts would miss it. The data case is one byte over the unpacking limit.
    /// </summary>
    public static TheoryData<string, byte[]> HostileArchives =>
        new()
        {
            { "a step out of the folder", Archive(Entry("../escaped.txt", "out")) },
            { "a deeper step out", Archive(Entry("a/../../../escaped.txt", "out")) },
            { "an absolute path", Archive(Entry("/tmp/escaped.txt", "out")) },
            { "a symbolic link", Archive(("link.pkm", TarEntryType.SymbolicLink, [])) },
            { "a hard link", Archive(("link.pkm", TarEntryType.HardLink, [])) },
            { "a device", Archive(("null", TarEntryType.CharacterDevice, [])) },
            { "too many entries", Archive([.. Enumerable.Range(0, 65).Select(index => Entry($"{index}.txt", "x"))]) },
            {
                "too much data",
                Archive(Entry("huge.pkm", new byte[RemoteTextureTarArchiveWrapper.MaxUnpackedBytes + 1]))
            },
            { "no gzip at all", "plain text"u8.ToArray() },
        };

    [Theory]
    [MemberData(nameof(HostileArchives))]
    public void A_hostile_archive_fails_to_unpack_and_leaves_nothing_outside_its_folder(string what, byte[] archive)
    {
        var (handle, failure) = _images.Load(Package, archive);

        Assert.Null(handle);
        Assert.StartsWith("Decompressing asset ", failure?.Message);
        Assert.Contains("archive.tar.gz failed with message ", failure!.Message);
        Assert.IsType<RemoteAssetDataException>(failure);
        // Everything stays inside one new folder of the cache, and no record points at it.
        var cache = _images.Paths.RelativeAssetCachePath + Path.DirectorySeparatorChar;
        // Files are given relative to the data folder. The separator at the end of the prefix
        // keeps a sibling folder whose name merely starts the same from passing.
        Assert.All(_images.Files, file => Assert.StartsWith(cache, file));
        Assert.DoesNotContain(_images.Files, file => file.EndsWith(".meta") || file.EndsWith(".tar.gz"));
        // The temp folder is where the absolute path in the list could land on a system that uses
        // /tmp. The search after it covers the steps out that would stay within the data folder.
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "escaped.txt")), what);
        Assert.Empty(Directory.GetFiles(_images.Rig.Platform.DataFolder, "escaped.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_record_of_an_unknown_type_is_refused()
    {
        var record = new CacheItemMetaData("x", "y", (TextureAssetType)9, default, 0, false, "");
        var failure = new TextureFactory(new RemoteTextureCompressionConfig()).Create(record);
        // The factory reports the unknown type through its promise and doesn't throw. The callback
        // has already run when Then returns, so reason can be read straight away.
        Exception? reason = null;
        failure.Then(_ => { }, error => reason = error);
        Assert.Contains("No factory for texture type 9", reason?.Message);
    }

    /// <summary>
    /// True only if the cache holds exactly one record and its text has the mark. None or several
    /// give false, and the match relies on JSON written without spaces.
    /// </summary>
    private bool IsMarkedBroken()
    {
        var meta = _images.Files.Where(file => file.EndsWith(".meta")).ToArray();
        return meta.Length == 1
            && File.ReadAllText(Path.Combine(_images.Rig.Platform.DataFolder, meta[0])).Contains("\"IsBroken\":true");
    }

    private void CopyCache(ImageRig next)
    {
        var from = _images.Paths.AssetCachePath;
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(next.Paths.AssetCachePath, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            // File.Copy neither creates folders nor overwrites, so the folder is made first and
            // the target rig's cache must not hold the same files yet.
            File.Copy(file, to);
        }
    }
}
