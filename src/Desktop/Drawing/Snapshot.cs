/*
 * Redraws the frame through FrameRenderer into a temporary render texture, then reads it back as
 * an image; this needs an open window.
 */
using Raylib_cs;

namespace CountingHouse.Desktop.Drawing;

public static class Snapshot
{
    /// <summary>Draws the current frame off screen, at the engine's screen size, into a PNG file.</summary>
    public static void Save(string path)
    {
        var screen = EngineLoop.Current.Screen;
        var texture = Raylib.LoadRenderTexture(screen.Width, screen.Height);
        FrameRenderer.Current.Draw(new DrawTarget(texture.Id, 0, 0, screen.Width, screen.Height));
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(texture.Texture);
        // OpenGL's rows run from the bottom up, an image file's from the top down.
        Raylib.ImageFlipVertical(ref image);
        // Without alpha, blended areas cannot come out see-through.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isWritten = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(texture);
        // Thrown only after both resources are freed.
        if (!isWritten)
            throw new IOException($"{path} could not be written.");
    }
}
