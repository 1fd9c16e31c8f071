using SkiaSharp;

namespace CountingHouse.Engine.Sprites;

/// <summary>
/// A picture that can be drawn at any size. It is only a handle: nothing is read or rasterised until an atlas is
/// asked for it. Sprites of one name are the same picture.
/// </summary>
public sealed class Sprite : IEquatable<Sprite>
{
    private readonly int _hash;

    private Sprite(string name, Action<SKCanvas, int, int>? painter, BlockTexture? texture = null)
    {
        Name = name;
        Painter = painter;
        Texture = texture;
        _hash = name.GetHashCode();
    }

    public string Name { get; }

    /// <summary>Drawn from a texture of its own instead of the atlas, when the driver takes the format.</summary>
    public BlockTexture? Texture { get; }

    /// <summary>Null for an icon file.</summary>
    internal Action<SKCanvas, int, int>? Painter { get; }

    /// <summary>The icon in <c>content/icons/{name}.svg</c>, centred and fitted into the size it is drawn at.</summary>
    public static Sprite Named(string name) => new(name, null);

    /// <summary>A picture drawn by code, which is given the width and height to fill.</summary>
    public static Sprite Painted(string name, Action<SKCanvas, int, int> paint) => new(name, paint);

    /// <summary>A whole compressed texture, centred and fitted.</summary>
    public static Sprite FromTexture(string name, BlockTexture texture) => new(name, texture.Paint, texture);

    /// <summary>A picture supplied, for a width and height, as premultiplied RGBA with the top row first.</summary>
    public static Sprite FromPixels(string name, Func<int, int, byte[]> render) =>
        new(
            name,
            (canvas, width, height) =>
            {
                var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var image = SKImage.FromPixelCopy(format, render(width, height));
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        );

    /// <summary>An encoded image such as a PNG, centred and fitted. Null when the bytes are not an image.</summary>
    public static Sprite? FromEncoded(string name, byte[] bytes)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } image)
            return null;

        return new(
            name,
            (canvas, width, height) =>
                canvas.DrawImage(
                    image,
                    SKRect.Create(width, height).AspectFit(new SKSize(image.Width, image.Height)),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                )
        );
    }

    public bool Equals(Sprite? other) => other is not null && Name == other.Name;

    public override bool Equals(object? obj) => Equals(obj as Sprite);

    public override int GetHashCode() => _hash;

    public override string ToString() => Name;

    public static bool operator ==(Sprite? left, Sprite? right) => Equals(left, right);

    public static bool operator !=(Sprite? left, Sprite? right) => !Equals(left, right);
}
