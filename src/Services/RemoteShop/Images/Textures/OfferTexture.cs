using SkiaSharp;

namespace CountingHouse.Services.RemoteShop.Images.Textures;

/// <summary>A decoded offer image. Once disposed it draws nothing.</summary>
public sealed class OfferTexture(SKImage image) : IDisposable
{
    private SKImage? _image = image;

    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;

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

    public Sprite Create(OfferTexture texture) => Sprite.Painted($"offer-image-{++_made}", texture.Draw);
}
