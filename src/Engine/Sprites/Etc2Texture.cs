using SkiaSharp;

namespace CountingHouse.Engine.Sprites;

/// <summary>What the machine's graphics driver can sample itself. The renderer fills it in when it starts.</summary>
public sealed class GpuTextureFormats
{
    public bool TakesEtc2 { get; set; }

    public static GpuTextureFormats Current => EngineLoop.Current.Local<GpuTextureFormats>();
}

/// <summary>
/// ETC2 RGBA8 blocks that go to the graphics driver as they are. The renderer uploads them on first use and then
/// drops this copy; disposing lets it free the texture.
/// </summary>
public sealed class Etc2Texture(int width, int height, byte[] data) : IDisposable
{
    private SKImage? _decoded;

    public int Width { get; } = width;
    public int Height { get; } = height;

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
            _decoded = SKImage.FromPixelCopy(info, Etc2Rgba8.Decode(blocks, Width, Height));
        }
        if (_decoded is { } image)
            canvas.DrawImage(
                image,
                SKRect.Create(width, height).AspectFit(new SKSize(Width, Height)),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            );
    }
}
