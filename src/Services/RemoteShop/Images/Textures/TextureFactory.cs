using System.Text.Json;
using System.Text.Json.Serialization;
using CountingHouse.Services.RemoteShop.Images.Caching;
using SkiaSharp;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

public interface ITextureFactory
{
    IPromise<OfferTexture> Create(CacheItemMetaData record);
}

/// <summary>
/// Makes a texture of a cached image: a PNG or JPEG is decoded, a package's blocks are turned into pixels once. A size
/// is checked, and the bytes are counted, before any of it reaches the graphics library.
/// </summary>
public sealed class TextureFactory(IRemoteTextureCompressionConfig config) : ITextureFactory
{
    public const int MaxSide = 4096;

    /// <summary>The size of the placeholder a texture becomes when its data could not be read.</summary>
    public const int FallbackSpriteWidth = 8;
    public const int FallbackSpriteHeight = 8;

    public const string InvalidTexture = "Downloaded data wasn't a valid texture";

    public sealed record Size(int Width, int Height);

    public IPromise<OfferTexture> Create(CacheItemMetaData record) =>
        record.Type switch
        {
            TextureAssetType.CompressedTexture => ReadUnpackedTextureAsync(record.FullCacheDataPath),
            TextureAssetType.UncompressedTexture => ReadImageAsync(
                record.FullCacheDataPath,
                EngineLoop.Current.Platform.Files
            ),
            _ => Promise.Reject<OfferTexture>(
                new ArgumentOutOfRangeException(nameof(record), $"No factory for texture type {record.Type}")
            ),
        };

    // Read and decoded in one go on the worker.
    private static IPromise<OfferTexture> ReadImageAsync(string path, IFileSystem disk) =>
        RemoteAssetsIO.Run(() => CreateTexture(disk.ReadAllBytes(path)));

    public IPromise<OfferTexture> ReadUnpackedTextureAsync(string folder)
    {
        var disk = EngineLoop.Current.Platform.Files;
        IReadOnlyList<string> files;
        try
        {
            files = disk.FilesIn(folder);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            return Promise.Reject<OfferTexture>(failure);
        }
        var extension = config.PlatformSpecificTextureFileExtension;
        var textureFile = files.FirstOrDefault(file => Path.GetExtension(file) == extension);
        var sizeFile = files.FirstOrDefault(file => Path.GetExtension(file) == ".json");
        if (sizeFile is null)
            return Fail("Incorrect compressed texture package format, .json not found");
        if (textureFile is null)
            return Fail(
                $"Incorrect compressed texture package format, only {extension} is supported for the current platform"
            );

        // Both are read here, on the loop's thread: the worker has no loop to ask.
        var format = config.PlatformSpecificTextureFormat;
        var driverTakesBlocks = GpuTextureFormats.Current.Takes(Blocks(format));
        return RemoteAssetsIO.Run(() =>
            CreateTexture(
                disk.ReadAllBytes(textureFile),
                ReadSize(disk.ReadAllText(sizeFile)),
                format,
                driverTakesBlocks
            )
        );
    }

    /// <summary>PNG and JPEG only; their headers are read and checked before anything is decoded.</summary>
    public static OfferTexture CreateTexture(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data) ?? throw new RemoteAssetDataException(InvalidTexture);
        if (codec.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
            throw new RemoteAssetDataException(InvalidTexture);
        CheckSize(codec.Info.Width, codec.Info.Height);
        RefusePlaceholderSize(codec.Info.Width, codec.Info.Height);
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            throw new RemoteAssetDataException(InvalidTexture);
        return new OfferTexture(SKImage.FromBitmap(bitmap) ?? throw new RemoteAssetDataException(InvalidTexture));
    }

    /// <summary>
    /// The blocks go to the driver unchanged where it samples them itself. Elsewhere they are decoded here, once, on
    /// the worker, and the compressed bytes are dropped.
    /// </summary>
    public static OfferTexture CreateTexture(
        byte[] data,
        Size size,
        PackagedTextureFormat format,
        bool driverTakesBlocks
    )
    {
        CheckSize(size.Width, size.Height);
        var blockFormat = Blocks(format);
        var length = GpuTextureFormats.DataLength(blockFormat, size.Width, size.Height);
        // The texture's own complaint, not the data's: the address is not marked broken for it.
        if (data.LongLength < length)
            throw new ArgumentException(
                $"Not enough data for a {size.Width} x {size.Height} {format} texture: {data.LongLength} of {length} bytes",
                nameof(data)
            );
        RefusePlaceholderSize(size.Width, size.Height);
        if (driverTakesBlocks)
        {
            // The driver wants the exact length; what a package carries beyond it is not part of the texture.
            var blocks = data.AsSpan(0, (int)length).ToArray();
            return new OfferTexture(new BlockTexture(size.Width, size.Height, blocks, blockFormat));
        }
        var pixels = GpuTextureFormats.Decode(blockFormat, data, size.Width, size.Height);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return new OfferTexture(
            SKImage.FromPixelCopy(info, pixels) ?? throw new RemoteAssetDataException(InvalidTexture)
        );
    }

    private static BlockFormat Blocks(PackagedTextureFormat format) =>
        format switch
        {
            PackagedTextureFormat.Etc2Rgba8 => BlockFormat.Etc2Rgba8,
            PackagedTextureFormat.Astc6X6 => BlockFormat.Astc6X6,
            _ => throw new ArgumentOutOfRangeException(nameof(format), format, null),
        };

    private static Size ReadSize(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, SizeJson.Default.Size)
                ?? throw new RemoteAssetDataException(InvalidTexture);
        }
        catch (JsonException failure)
        {
            throw new RemoteAssetDataException(InvalidTexture, failure);
        }
    }

    private static void CheckSize(int width, int height)
    {
        if (width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
            throw new RemoteAssetDataException(InvalidTexture);
    }

    /// <summary>An image of the placeholder's size cannot be told from the placeholder, so it counts as unreadable.</summary>
    private static void RefusePlaceholderSize(int width, int height)
    {
        if (width == FallbackSpriteWidth && height == FallbackSpriteHeight)
            throw new RemoteAssetDataException(InvalidTexture);
    }

    private static IPromise<OfferTexture> Fail(string message) =>
        Promise.Reject<OfferTexture>(new RemoteAssetDataException(message));
}

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(TextureFactory.Size))]
internal sealed partial class SizeJson : JsonSerializerContext;
