/*
 * Builds the real memory, cache and remote image layers over a temporary data folder, and replaces
 * the network with a downloader that answers on command. A load enters at Memory, falls through to
 * Cache and from there to the remote layer, which asks Server. The promise stays open until
 * Server.Answer supplies the bytes and the engine has been stepped as far as needed. Static
 * helpers make the images, archives and texture blocks that tests serve, and Log gathers the
 * errors for them to check.
 */
using System.Formats.Tar;
using System.IO.Compression;
using CountingHouse.App.Time;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Images;
using CountingHouse.Services.RemoteShop.Images.Caching;
using CountingHouse.Services.RemoteShop.Images.Textures;
using CountingHouse.Tests.Services.Store;
using SkiaSharp;

namespace CountingHouse.Tests.Services.RemoteShop;

/// <summary>The three layers over the rig's data folder, with a downloader that answers when told to.</summary>
public sealed class ImageRig : IDisposable
{
    private CacheLayer? _cache;
    private MemoryLayer? _memory;

    public ImageRig()
    {
        // Property initializers run before this body, so Rig already exists. The folder is created
        // here because tests put files into it before a layer is built.
        Paths = new DefaultAssetCachePathProvider(Rig.Platform);
        Directory.CreateDirectory(Paths.AssetCachePath);
    }

    public EngineRig Rig { get; } = new();
    public Downloads Server { get; } = new();
    public DefaultAssetCachePathProvider Paths { get; }
    public ShopLog Log { get; } = new();
    public CompositeDisposer Disposer { get; } = new();

    /// <summary>
    /// Built on first use and then kept, so a test can first place files in the cache folder or
    /// change the platform, and later loads share one state.
    /// </summary>
    public CacheLayer Cache =>
        _cache ??= new(
            new RemoteTextureDecompressionService(
                new RemoteTextureDecompressor(
                    new RemoteTextureGZipStreamProvider(),
                    new RemoteTextureTarArchiveProvider(Paths, Rig.Platform),
                    Rig.Platform
                )
            ),
            Paths,
            new TimeService(new RecordingLogger(), Rig.Clock),
            new RemoteLayer(Rig.Platform, Disposer, Server),
            Log,
            Rig.Platform
        );

    /// <summary>
    /// Reading this builds Cache as well, so the folder should be prepared before the first access.
    /// </summary>
    public MemoryLayer Memory =>
        _memory ??= new(new TextureFactory(new RemoteTextureCompressionConfig()), new SpriteFactory(), Log, Cache);

    /// <summary>Every file under the data folder, relative to it.</summary>
    public string[] Files =>
        [
            .. Directory
                .EnumerateFiles(Rig.Platform.DataFolder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Rig.Platform.DataFolder, file))
                .Where(file => file != Preferences.FileName)
                .Order(),
        ];

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Encodes a real picture, so that the bytes can be decoded again and are not just a name
    /// ending in .png.
    /// </summary>
    public static byte[] Png(int width = 3, int height = 2)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>A gzipped tar archive of the given entries; a null text makes a link entry.</summary>
    public static byte[] Archive(params (string Name, TarEntryType Type, byte[] Data)[] entries)
    {
        using var packed = new MemoryStream();
        // Both writers are closed at the end of this statement, tar before gzip, so the end of the
        // archive is flushed into the buffer before ToArray reads it. Leaving the buffer open
        // keeps it usable after that.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        using (var tar = new TarWriter(gzip, TarEntryFormat.Pax))
            foreach (var (name, type, data) in entries)
            {
                var entry = new PaxTarEntry(type, name);
                // The entry type decides what is filled in. Links get a target three folders up,
                // outside the place of unpacking, and ignore the data; other types than links and
                // regular files carry neither.
                if (type is TarEntryType.SymbolicLink or TarEntryType.HardLink)
                    entry.LinkName = "../../../outside.txt";
                else if (type == TarEntryType.RegularFile)
                    entry.DataStream = new MemoryStream(data);
                tar.WriteEntry(entry);
            }
        return packed.ToArray();
    }

    public static (string, TarEntryType, byte[]) Entry(string name, byte[] data) =>
        (name, TarEntryType.RegularFile, data);

    public static (string, TarEntryType, byte[]) Entry(string name, string text) =>
        Entry(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Zeroed ETC2 blocks, just enough for a texture of that size.</summary>
    public static byte[] Blocks(int width, int height) => new byte[Etc2Rgba8.DataLength(width, height)];

    /// <summary>Loads an address through all three layers and runs until it settles.</summary>
    public (ILoadedResource? Handle, Exception? Failure) Load(string url, byte[]? served = null)
    {
        // The request must come before the answer, because Server drops bytes for an address
        // nobody is waiting for.
        var loading = Memory.Get(url);
        ILoadedResource? handle = null;
        Exception? failure = null;
        loading.Then(loaded => handle = loaded, error => failure = error);
        if (served is not null)
            Server.Answer(url, served);
        // Runs at most ten frames, and none if the load settled at once. A load still open after
        // that returns null for both parts.
        for (var frame = 0; frame < 10 && handle is null && failure is null; frame++)
            Rig.Step();
        return (handle, failure);
    }

    public sealed class Downloads : IOfferImageDownloader
    {
        /// <summary>
        /// Holds one open request for an address; asking again before the answer puts the new
        /// resolver in place of the earlier one.
        /// </summary>
        private readonly Dictionary<string, IResolver<byte[]>> _running = [];

        /// <summary>
        /// Keeps repeated requests too, in order, so tests can tell a second download from a cache
        /// hit.
        /// </summary>
        public List<string> Asked { get; } = [];

        public IPromise<byte[]> Get(string url)
        {
            Asked.Add(url);
            return Promise.Create<byte[]>(resolver => _running[url] = resolver);
        }

        public void Answer(string url, byte[] bytes)
        {
            // The entry is taken out before it is resolved, so a request made by a continuation is
            // stored as a new one and is not lost.
            if (_running.Remove(url, out var resolver))
                resolver.Resolve(bytes);
        }
    }

    public sealed class ShopLog : IRemoteShopLogger
    {
        public List<string> Errors { get; } = [];

        public void Info(string message) { }

        public void Warning(string message) { }

        public void Error(string message) => Errors.Add(message);

        public void Error(Exception exception) => Errors.Add(exception.Message);

        /// <summary>
        /// Keeps the message and drops the exception, so tests compare against the logged text.
        /// </summary>
        public void Error(string message, Exception exception) => Errors.Add(message);
    }
}
