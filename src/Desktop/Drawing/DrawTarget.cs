namespace CountingHouse.Desktop.Drawing;

/// <summary>A rectangle of a framebuffer (0 is the window's), in pixels from its bottom left.</summary>
public readonly record struct DrawTarget(uint Framebuffer, int X, int Y, int Width, int Height)
{
    /// <summary>The largest centred rectangle of the game's shape in a window of the given size.</summary>
    public static DrawTarget Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((double)windowWidth / Screen.DesignWidth, (double)windowHeight / Screen.DesignHeight);
        var width = Math.Max(1, (int)Math.Round(Screen.DesignWidth * scale));
        var height = Math.Max(1, (int)Math.Round(Screen.DesignHeight * scale));
        return new DrawTarget(0, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public void Bind()
    {
        Raylib_cs.Rlgl.EnableFramebuffer(Framebuffer);
        Raylib_cs.Rlgl.Viewport(X, Y, Width, Height);
    }
}
