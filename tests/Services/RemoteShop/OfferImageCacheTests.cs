/*
 * Checks the path of an offer image from its address to a texture, and what stays on the device
 * between games. Tests load through ImageRig's layers and then look at three things: the addresses
 * the server was asked for, the files in the data folder and the logged errors. A second ImageRig
 * given a copy of the folder plays the next game. Damaged records and failing writes are used to
 * show that a bad cache leads to a new download and not to a bad image. The rules for shipped
 * image names and for download order are covered here as well.
 */
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Tests.Services.Backend;
using static CountingHouse.Tests.Services.RemoteShop.ImageRig;

namespace CountingHouse.Tests.Services.RemoteShop;

public sealed class OfferImageCacheTests : IDisposable
{
    private const string Url = "https://images.example/offer.png";

    private readonly ImageRig _images = new();

    public void Dispose() => _images.Dispose();

    [Fact]
    public void An_image_is_downloaded_once_and_then_read_from_the_device()
    {
        var (handle, failure) = _images.Load(Url, Png());
        Assert.Null(failure);
        Assert.NotNull(handle!.Object);
        // One download leaves two files: the image and the .meta record that ties it to its
        // address.
        var record = Assert.Single(_images.Files, file => file.EndsWith(".meta"));
        Assert.Single(_images.Files, file => file.EndsWith(".png"));
        Assert.StartsWith(Path.Combine("zentrik.remote-shop", "assets-cache"), record);

        // A new game scope knows the address from its meta file.
        using var next = new ImageRig();
        // Copied before the first load, because the cache layer is built on first use and has to
        // find the files by then.
        CopyFolder(_images.Rig.Platform.DataFolder, next.Rig.Platform.DataFolder, "zentrik.remote-shop");
        Assert.Null(next.Load(Url).Failure);
        // No bytes are served in the second game, so the empty list shows that the image came from
        // the copied files.
        Assert.Empty(next.Server.Asked);
        Assert.Empty(next.Log.Errors);
    }

    /// <summary>
    /// The number is how many skipped records are logged. Missing data is fetched again without an
    /// error, while the other faults log one.
    /// </summary>
    [Theory]
    [InlineData("torn", 1)]
    [InlineData("unknown type", 1)]
    [InlineData("outside the cache", 1)]
    [InlineData("someone else's data", 1)]
    [InlineData("a second record of the address", 1)]
    [InlineData("missing data", 0)]
    public void A_meta_file_that_cannot_be_trusted_is_skipped_and_its_address_fetched_again(string fault, int errors)
    {
        var id = Guid.NewGuid().ToString("D");
        var folder = _images.Paths.AssetCachePath;
        var relative = Path.Combine(_images.Paths.RelativeAssetCachePath, id + ".png");
        var outside = Path.Combine(_images.Rig.Platform.DataFolder, "outside.png");
        // A proper image at the forbidden place, so a refusal must rest on the path and not on
        // content that fails to decode.
        File.WriteAllBytes(outside, Png());
        File.WriteAllBytes(Path.Combine(folder, id + ".png"), Png());
        // Writes a record that is valid unless a case spoils it. The path goes through a JSON
        // writer because separators such as the backslash need escaping inside a string.
        string Meta(string dataPath, int type = 0) =>
            $$"""{"SourceUrl":"{{Url}}","CacheDataPath":{{System.Text.Json.Nodes.JsonValue.Create(dataPath).ToJsonString()}},"Type":{{type}},"CreatedAtUtc":"2026-01-01T00:00:00Z","Version":0,"IsBroken":false}""";

        switch (fault)
        {
            case "torn":
                File.WriteAllText(Path.Combine(folder, id + ".meta"), Meta(relative)[..40]);
                break;
            case "unknown type":
                File.WriteAllText(Path.Combine(folder, id + ".meta"), Meta(relative, type: 7));
                break;
            case "outside the cache":
                // The path begins in the cache folder, but its two parent steps lead back to
                // outside.png in the data folder, which exists.
                File.WriteAllText(
                    Path.Combine(folder, id + ".meta"),
                    Meta(Path.Combine("zentrik.remote-shop", "assets-cache", "..", "..", "outside.png"))
                );
                break;
            case "someone else's data":
                // The record has a new id as its file name and points at the image of another id,
                // so the two names do not belong together.
                File.WriteAllText(Path.Combine(folder, Guid.NewGuid().ToString("D") + ".meta"), Meta(relative));
                break;
            case "a second record of the address":
                // Names order the records: the one that sorts first wins.
                foreach (
                    var other in new[]
                    {
                        "00000000-0000-0000-0000-000000000001",
                        "ffffffff-0000-0000-0000-000000000001",
                    }
                )
                {
                    File.WriteAllBytes(Path.Combine(folder, other + ".png"), Png());
                    var otherPath = Path.Combine(_images.Paths.RelativeAssetCachePath, other + ".png");
                    // Both records are complete and have an image of their own; the shared address
                    // is the one thing wrong with the pair.
                    File.WriteAllText(Path.Combine(folder, other + ".meta"), Meta(otherPath));
                }
                break;
            case "missing data":
                File.WriteAllText(Path.Combine(folder, id + ".meta"), Meta(relative));
                // The record was written correctly and its image is then removed, so the record
                // alone remains.
                File.Delete(Path.Combine(folder, id + ".png"));
                break;
        }

        var (handle, failure) = _images.Load(Url, Png());

        Assert.Null(failure);
        Assert.NotNull(handle);
        // With two records the first is still usable, so nothing is downloaded and the error is
        // for the second. In the other cases no usable record is left.
        var fetched = fault != "a second record of the address";
        Assert.Equal(fetched ? [Url] : [], _images.Server.Asked);
        Assert.Equal(errors, _images.Log.Errors.Count);
        Assert.All(_images.Log.Errors, error => Assert.StartsWith("Skipping the cache record ", error));
        // Skipping a record must not delete the file it points at when that file lies outside the
        // cache.
        Assert.True(File.Exists(outside));
        // The new record takes the place of the stale one and does not sit beside it.
        if (fault == "missing data")
            Assert.Single(_images.Files, file => file.EndsWith(".meta"));
    }

    /// <summary>
    /// The last address has an accepted scheme and is still refused: it carries the reserved prefix
    /// and climbs out with a parent step.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd.png")]
    [InlineData("ftp://images.example/offer.png")]
    [InlineData("offer.png")]
    [InlineData("https://content.invalid/offers/../secret.png")]
    public void Only_http_and_https_are_fetched_and_the_reserved_prefix_names_only_shipped_files(string url)
    {
        var (handle, failure) = _images.Load(url);
        Assert.Null(handle);
        Assert.NotNull(failure);
        // The refusal comes before the download and before anything is written, so both lists stay
        // empty.
        Assert.Empty(_images.Server.Asked);
        Assert.Empty(_images.Files);
    }

    /// <summary>
    /// Lower-case names with a picture extension pass, also in a subfolder. Parent steps, plain or
    /// percent-encoded, are refused, as are capitals, a query, a .gz ending, a leading slash and an
    /// empty name.
    /// </summary>
    [Theory]
    [InlineData("chest.png", true)]
    [InlineData("packs/premium_1.jpg", true)]
    [InlineData("../secret.png", false)]
    [InlineData("packs/../../secret.png", false)]
    [InlineData("%2e%2e/secret.png", false)]
    [InlineData("Chest.png", false)]
    [InlineData("chest.png?v=2", false)]
    [InlineData("chest.gz", false)]
    [InlineData("/etc/chest.png", false)]
    [InlineData("", false)]
    public void A_shipped_name_resolves_inside_the_content_folder_or_not_at_all(string name, bool resolves)
    {
        using var content = new TempFolder();
        Assert.Equal(resolves, ShippedImages.TryResolve(ShippedImages.Prefix + name, content.Path, out var path));
        // The separator at the end matters: without it a sibling folder whose name merely begins
        // the same way would pass.
        if (resolves)
            Assert.StartsWith(Path.Combine(content.Path, ShippedImages.Folder) + Path.DirectorySeparatorChar, path);
        // The names that pass above fail under another host, so the prefix is required and not
        // just a well-formed name.
        Assert.False(ShippedImages.TryResolve("https://content.example/offers/" + name, content.Path, out _));
    }

    [Fact]
    public void At_most_three_downloads_run_at_once_in_the_order_asked()
    {
        var urls = Enumerable.Range(1, 5).Select(index => $"https://images.example/{index}.png").ToArray();
        var loads = urls.Select(url => _images.Memory.Get(url)).ToArray();
        // Asks again for an address whose download is running; it must join that one, or it would
        // show up in the list of requests.
        _images.Memory.Get(urls[0]);
        Assert.Equal(urls[..3], _images.Server.Asked);

        // Answering the second address frees one slot and the fourth starts; answering the first
        // then lets the fifth start. Downloads may finish out of order, but they begin in the
        // order asked.
        _images.Server.Answer(urls[1], Png());
        Assert.Equal(urls[..4], _images.Server.Asked);
        _images.Server.Answer(urls[0], Png());
        Assert.Equal(urls, _images.Server.Asked);
        Assert.NotNull(loads);
    }

    [Fact]
    public void A_picture_lives_from_its_first_handle_to_its_last()
    {
        var (first, _) = _images.Load(Url, Png());
        // No bytes are served this time: the picture is still in memory, and both handles show the
        // same object.
        var (second, _) = _images.Load(Url);
        Assert.Single(_images.Server.Asked);
        Assert.Equal(first!.Object, second!.Object);

        var owner = new CompositeDisposer();
        var ended = 0;
        first.AddTo(owner, () => ended++);
        // Disposing the owner unloads the first handle and runs its callback. The Unload that
        // follows is a second one, so it is logged and the callback count stays at 1.
        owner.Dispose();
        first.Unload();
        Assert.Equal(1, ended);
        Assert.Equal(["This resource reference has already been disposed"], _images.Log.Errors);
        Assert.NotNull(second.Object);

        // The last handle to go releases the picture, and the object reads as null from then on.
        second.Unload();
        Assert.Null(second.Object);
        // Memory has let the picture go, so this load goes back to the device; the server has
        // still been asked once.
        var (again, _) = _images.Load(Url);
        Assert.NotEqual(first.Object, again!.Object);
        Assert.Single(_images.Server.Asked);
    }

    /// <summary>
    /// Names the file whose writing fails and the step at which it does. The single image is tried
    /// with its data and its record, the package with the archive and the unpacked texture.
    /// </summary>
    [Theory]
    [InlineData(Url, ".png", FileStep.Write)]
    [InlineData(Url, ".png", FileStep.Flush)]
    [InlineData(Url, ".png", FileStep.Move)]
    [InlineData(Url, ".meta", FileStep.Write)]
    [InlineData(Package, "archive.tar.gz", FileStep.Write)]
    [InlineData(Package, "texture.pkm", FileStep.Write)]
    [InlineData(Package, "texture.pkm", FileStep.Move)]
    public void A_write_cut_short_leaves_no_torn_file_and_the_next_game_fetches_the_address_again(
        string url,
        string failing,
        FileStep step
    )
    {
        var main = Environment.CurrentManagedThreadId;
        // Filled from worker threads, hence a collection that takes additions from several
        // threads.
        var writers = new System.Collections.Concurrent.ConcurrentBag<int>();
        var disk = new FaultyFileSystem();
        disk.Fails = (at, path) =>
        {
            // Notes the thread that creates a temporary file. Records are left out, so the check
            // below is about image, archive and texture data.
            if (at == FileStep.Create && !path.EndsWith(".meta.tmp", StringComparison.Ordinal))
                writers.Add(Environment.CurrentManagedThreadId);
            // Files are written under a name ending in .tmp and moved when complete, so ".png"
            // here hits a path such as id.png.tmp.
            return at == step && path.EndsWith(failing + ".tmp", StringComparison.Ordinal);
        };
        // Both settings are made before the first load, so its writes already go through the
        // failing disk and the workers.
        _images.Rig.Platform.Files = disk;
        _images.Rig.Platform.UsesWorkerThreads = true;
        var served = url == Package ? PackageBytes() : Png();

        var (handle, failure) = LoadOnWorkers(_images, url, served);
        Assert.Null(handle);
        Assert.NotNull(failure);
        // Without this, the next check would also pass if no thread had been noted.
        Assert.NotEmpty(writers);
        Assert.DoesNotContain(main, writers);
        // The failing file is not there under its own name, nor is any record.
        Assert.DoesNotContain(
            _images.Files,
            file => file.EndsWith(failing) || file.EndsWith(".meta") || file.EndsWith(".tmp")
        );
        // When the record fails, the image may already be in place; whatever .png is there must
        // hold the full bytes served.
        Assert.All(
            _images.Files.Where(file => file.EndsWith(".png")),
            file => Assert.Equal(served, File.ReadAllBytes(Path.Combine(_images.Rig.Platform.DataFolder, file)))
        );

        using var next = new ImageRig();
        CopyFolder(_images.Rig.Platform.DataFolder, next.Rig.Platform.DataFolder, "zentrik.remote-shop");
        var (again, error) = LoadOnWorkers(next, url, served);
        Assert.Null(error);
        Assert.NotNull(again!.Object);
        // One request shows that leftovers without a record are not taken for a cached image.
        Assert.Equal([url], next.Server.Asked);
    }

    private const string Package = "https://images.example/chest.gz";

    /// <summary>
    /// The smallest package these tests load: its size and a texture of 4 by 4, which is one ETC2
    /// block.
    /// </summary>
    private static byte[] PackageBytes() =>
        Archive(Entry("size.json", """{"Width":4,"Height":4}"""), Entry("texture.pkm", Blocks(4, 4)));

    private static (ILoadedResource? Handle, Exception? Failure) LoadOnWorkers(
        ImageRig images,
        string url,
        byte[] served
    )
    {
        ILoadedResource? handle = null;
        Exception? failure = null;
        images.Memory.Get(url).Then(loaded => handle = loaded, error => failure = error);
        images.Server.Answer(url, served);
        // Waits by time and not by ImageRig.Load's ten frames, because work on other threads does
        // not finish within a known number of frames.
        images.Rig.WaitFor(() => handle is not null || failure is not null, seconds: 10);
        return (handle, failure);
    }

    /// <summary>
    /// Copies one folder below the root with its relative paths. The source folder must exist, and
    /// File.Copy throws if a target file is already there, so the receiving rig has to be fresh.
    /// </summary>
    private static void CopyFolder(string fromRoot, string toRoot, string folder)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(fromRoot, folder), "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(toRoot, Path.GetRelativePath(fromRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
