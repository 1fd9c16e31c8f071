namespace CountingHouse.Engine.Platform;

/// <summary>The system's clipboard, so that a player can hand a text to support. Main thread only.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard of a machine without a window: the text stays in the process.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
