/*
 * Renders the shipped app.svg into a bitmap in memory, which needs no window, then hands its
 * pixels to the open window as the icon.
 */
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace CountingHouse.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>May be called on any thread.</summary>
    public static SKBitmap Paint()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(IconFiles.ShippedFolder, "app.svg"))!;
        // Apply passes these bytes on as they lie, so the colour type must match the pixel format
        // it declares.
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Fits the width alone: a picture 512 wide is drawn at 0.25.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static unsafe void Apply(SKBitmap bitmap)
    {
        // There the icon belongs to the application, not to its window.
        if (OperatingSystem.IsMacOS())
            return;

        // The image only points at the bitmap's pixels, so the bitmap must outlive this call.
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }
}
