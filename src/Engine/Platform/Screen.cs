namespace CountingHouse.Engine.Platform;

/// <summary>The part of the window that the game draws into, in pixels, with the origin at its bottom left.</summary>
public sealed class Screen
{
    public const int DesignWidth = 540;
    public const int DesignHeight = 960;

    public int Width { get; private set; } = DesignWidth;

    public int Height { get; private set; } = DesignHeight;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    /// <summary>Pixels for each unit of the design size.</summary>
    public float Scale => (float)Height / DesignHeight;

    public float Dpi => 160 * Scale;

    /// <summary>A window has no notch, so this is all of it.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    public event Action? Resized;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
