using Raylib_cs;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>
/// A multisampled surface to draw on, which smooths edges whatever the window itself can do. Its samples are averaged
/// into a <see cref="Resolved"/> picture, which the targets of a frame share: only one of them is ever shown.
/// </summary>
internal sealed unsafe class SmoothTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _multisampled = Rlgl.LoadFramebuffer();
    private readonly uint _color;

    public SmoothTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        _color = AttachSamples(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        AttachSamples(Gl.Depth24, FramebufferAttachType.Depth);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The given target if it has this size, else a new one in its place.</summary>
    public static SmoothTarget Sized(SmoothTarget? target, int width, int height)
    {
        if (target is not null && (target.Width, target.Height) == (width, height))
            return target;
        target?.Dispose();
        return new SmoothTarget(width, height);
    }

    /// <summary>Of whichever target has begun.</summary>
    public static void Clear(CountingHouse.Engine.Scenes.Color background)
    {
        var packed = background.Packed;
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), 255);
        Rlgl.ClearScreenBuffers();
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_multisampled);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Begins with the colour and depth of another target of the same size. What a shift uncovers is left as it was.</summary>
    public void BeginFrom(SmoothTarget other, int shiftX = 0, int shiftY = 0)
    {
        Begin();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, other._multisampled);
        Gl.Copy(Gl.ColorBufferBit | Gl.DepthBufferBit, Width, Height, shiftX, shiftY);
    }

    /// <summary>Averages the samples into a picture of this size, and returns the texture that holds the result.</summary>
    public uint Resolve(Resolved into)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _multisampled);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, into.Framebuffer);
        Gl.Copy(Gl.ColorBufferBit, Width, Height);
        return into.Texture;
    }

    // A framebuffer takes its depth buffer with it.
    public void Dispose()
    {
        var color = _color;
        Gl.DeleteRenderbuffers(1, &color);
        Rlgl.UnloadFramebuffer(_multisampled);
    }

    private uint AttachSamples(uint format, FramebufferAttachType role)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, Width, Height);
        Rlgl.FramebufferAttach(_multisampled, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}

/// <summary>A plain picture that a <see cref="SmoothTarget"/> of the same size averages its samples into.</summary>
internal sealed unsafe class Resolved : IDisposable
{
    public Resolved(int width, int height)
    {
        (Width, Height) = (width, height);
        Texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(
            Framebuffer,
            Texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public uint Texture { get; }

    /// <summary>The given picture if it has this size, else a new one in its place.</summary>
    public static Resolved Sized(Resolved? picture, int width, int height)
    {
        if (picture is not null && (picture.Width, picture.Height) == (width, height))
            return picture;
        picture?.Dispose();
        return new Resolved(width, height);
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
