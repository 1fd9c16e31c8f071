using CountingHouse.Desktop.Drawing.World;
using Raylib_cs;

namespace CountingHouse.Desktop.Drawing;

/// <summary>
/// Draws the current engine's frame: the world, then the interface. It is one of the loop's locals, so its GPU
/// resources go with the loop, and the window must outlive both.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly WorldRenderer _world = new();
    private readonly CanvasRenderer _canvas = new();

    public static FrameRenderer Current => EngineLoop.Current.Local<FrameRenderer>();

    /// <summary>In the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Of the world, in the last frame.</summary>
    public int Triangles => _world.Triangles;

    /// <summary>
    /// Whether the interface hides the whole world, which is then not drawn: behind the loading screen, a bank that
    /// is still being built would be drawn for nothing, and its pictures made before the start's leftovers are gone.
    /// </summary>
    public Func<bool> IsWorldHidden { get; set; } = () => false;

    public void Draw(DrawTarget target)
    {
        target.Bind();
        // Also the colour of the bars beside a wide window.
        Rlgl.ClearColor(0x14, 0x1E, 0x36, 0xFF);
        Rlgl.ClearScreenBuffers();
        var showsWorld = !IsWorldHidden();
        if (showsWorld)
            _world.Draw();
        _canvas.Draw(EngineLoop.Current);
        DrawCalls = (showsWorld ? _world.DrawCalls : 0) + _canvas.DrawCalls;
    }

    public void Dispose()
    {
        _world.Dispose();
        _canvas.Dispose();
    }
}
