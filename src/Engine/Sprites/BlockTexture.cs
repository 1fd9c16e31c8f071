using SkiaSharp;

namespace CountingHouse.Engine.Sprites;

/// <summary>The compressed layouts that a texture can come in, each in blocks of texels that a driver may sample.</summary>
public enum BlockFormat
{
    /// <summary>ETC2 colour with EAC alpha, 16 bytes a 4 x 4 block.</summary>
    Etc2Rgba8,

    /// <summary>LDR ASTC, 16 bytes a 6 x 6 block.</summary>
    Astc6X6,
}

/// <summary>What the machine's graphics driver can sample itself. The renderer fills it in when it starts.</summary>
public sealed class GpuTextureFormats
{
    public bool TakesEtc2 { get; set; }

    public bool TakesAstc6X6 { get; set; }

    public static GpuTextureFormats Current => EngineLoop.Current.Local<GpuTextureFormats>();

    public bool Takes(BlockFormat format) =>
        format switch
        {
            BlockFormat.Etc2Rgba8 => TakesEtc2,
            BlockFormat.Astc6X6 => TakesAstc6X6,
            _ => false,
        };

    /// <summary>The bytes of a texture of the given size; partial blocks at the edges count whole.</summary>
    public static long DataLength(BlockFormat format, int width, int height) =>
        format == BlockFormat.Astc6X6 ? Astc.DataLength(width, height, 6, 6) : Etc2Rgba8.DataLength(width, height);

    /// <summary>Straight RGBA, four bytes a texel, top row first.</summary>
    public static byte[] Decode(BlockFormat format, ReadOnlySpan<byte> data, int width, int height) =>
        format == BlockFormat.Astc6X6 ? Astc.Decode(data, width, height, 6, 6) : Etc2Rgba8.Decode(data, width, height);
}

/// <summary>
/// Blocks that go to the graphics driver as they are. The renderer uploads them on first use and then drops this copy;
/// disposing lets it free the texture.
/// </summary>
public sealed class BlockTexture(int width, int height, byte[] data, BlockFormat format = BlockFormat.Etc2Rgba8)
    : IDisposable
{
    private SKImage? _decoded;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public BlockFormat Format { get; } = format;

    /// <summary>Null once uploaded or disposed.</summary>
    public byte[]? Data { get; private set; } = data;

    public bool IsDisposed { get; private set; }

    /// <summary>Called by the renderer once the driver holds the blocks.</summary>
    public void ReleaseData() => Data = null;

    public void Dispose()
    {
        IsDisposed = true;
        Data = null;
        _decoded?.Dispose();
        _decoded = null;
    }

    /// <summary>For an atlas that has to hold it after all, such as a headless one: decoded once, on first need.</summary>
    internal void Paint(SKCanvas canvas, int width, int height)
    {
        if (_decoded is null && Data is { } blocks)
        {
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            _decoded = SKImage.FromPixelCopy(info, GpuTextureFormats.Decode(Format, blocks, Width, Height));
        }
        if (_decoded is { } image)
            canvas.DrawImage(
                image,
                SKRect.Create(width, height).AspectFit(new SKSize(Width, Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
    }
}
