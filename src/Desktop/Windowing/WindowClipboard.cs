using Raylib_cs;

namespace CountingHouse.Desktop.Windowing;

/// <summary>The clipboard of the window's desktop. It needs the window, which is opened before the game starts.</summary>
public sealed class WindowClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
