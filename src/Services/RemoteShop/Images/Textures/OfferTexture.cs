using SkiaSharp;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

/// <summary>An offer image, decoded or in blocks for the driver. Once disposed it draws nothing.</summary>
public sealed class OfferTexture : IDisposable
{
    private SKImage? _image;

    public OfferTexture(SKImage image) => (_image, Width, Height) = (image, image.Width, image.Height);

    public OfferTexture(BlockTexture blocks) => (Blocks, Width, Height) = (blocks, blocks.Width, blocks.Height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Set when the driver draws it from its own texture.</summary>
    public BlockTexture? Blocks { get; }

    public void Draw(SKCanvas canvas, int width, int height)
    {
        if (_image is not { } image)
            return;
        canvas.DrawImage(
            image,
            SKRect.Create(width, height).AspectFit(new SKSize(Width, Height)),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
        Blocks?.Dispose();
    }
}

public interface ISpriteFactory
{
    Sprite Create(OfferTexture texture);
}

/// <summary>A picture of the whole texture, fitted and centred wherever it is drawn.</summary>
public sealed class SpriteFactory : ISpriteFactory
{
    private int _made;

    public Sprite Create(OfferTexture texture) =>
        texture.Blocks is { } blocks
            ? Sprite.FromTexture($"offer-image-{++_made}", blocks)
            : Sprite.Painted($"offer-image-{++_made}", texture.Draw);
}
