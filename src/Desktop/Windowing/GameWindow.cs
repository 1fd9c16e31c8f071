using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using CountingHouse.Desktop.Drawing;
using Raylib_cs;

namespace CountingHouse.Desktop.Windowing;

/// <summary>The one window of the process, and its graphics context.</summary>
public sealed class GameWindow : IDisposable
{
    private const int MaxFrameRate = 60;
    private const float ShareOfMonitor = 0.88f;

    private readonly InputFeed _input = new();

    // The first picture loads the drawing libraries, which can be done while the graphics driver and the game load.
    private Task<SkiaSharp.SKBitmap>? _icon = Task.Run(WindowIcon.Paint);
    private int _frameRate;
    private MouseCursor _cursor;

    /// <summary>Opens hidden, which is enough for drawing off screen.</summary>
    public unsafe GameWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        var flags = ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        // Elsewhere window sizes are already in pixels.
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(Screen.DesignWidth, Screen.DesignHeight, "Counting House");
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    private static DrawTarget Target => DrawTarget.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Show(bool fitsMonitor = true)
    {
        if (fitsMonitor)
            FitToMonitor();
        Raylib.SetWindowMinSize(Screen.DesignWidth / 2, Screen.DesignHeight / 2);
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>Hands the window's size and what the player did to the next frame.</summary>
    public void Feed(EngineLoop loop)
    {
        var target = Target;
        loop.Screen.Resize(target.Width, target.Height);
        _input.Feed(loop.Input, target);

        // Nothing inside the window waits for its icon.
        if (_icon is { IsCompleted: true })
        {
            using var icon = _icon.GetAwaiter().GetResult();
            WindowIcon.Apply(icon);
            _icon = null;
        }

        var cursor = PointerSystem.Current.IsOverClickable ? MouseCursor.PointingHand : MouseCursor.Default;
        if (cursor != _cursor)
            Raylib.SetMouseCursor(_cursor = cursor);
    }

    /// <summary>Draws, then waits for the frame's time to be up. A rate of 0 does not wait.</summary>
    public void Present(int frameRate)
    {
        if (frameRate != _frameRate)
            Raylib.SetTargetFPS(Math.Min(_frameRate = frameRate, MaxFrameRate));
        Raylib.BeginDrawing();
        FrameRenderer.Current.Draw(Target);
        Raylib.EndDrawing();
    }

    /// <summary>Takes the place of a frame while there is nothing to see.</summary>
    public void Idle()
    {
        // Each look costs a round trip to the display, and a restored window can wait this long.
        Thread.Sleep(250);
        Raylib.PollInputEvents();
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var size = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (size.Y <= 0)
            return;
        var density = OperatingSystem.IsMacOS() ? 1 : Raylib.GetWindowScaleDPI().Y;
        var height = (int)Math.Min(Screen.DesignHeight * density, size.Y * ShareOfMonitor);
        var width = height * Screen.DesignWidth / Screen.DesignHeight;
        var corner = Raylib.GetMonitorPosition(monitor) + (size - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        // Without a window the library carries on and crashes, and no exception can pass through it.
        if (Marshal.PtrToStringUTF8((nint)format)?.StartsWith("GLFW: Failed to initialize") == true)
            Environment.Exit(new StartFailure("there is no display with OpenGL 3.3 to open a window on").Report());
        if (Raylib.IsWindowReady())
            EngineLoop.CurrentOrNull?.Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
