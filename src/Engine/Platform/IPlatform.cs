using System.Globalization;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Engine.Platform;

/// <summary>Everything that the game learns from, or does to, the machine it runs on.</summary>
public interface IPlatform
{
    IClock Clock { get; }

    /// <summary>The only source of chance. Main thread only.</summary>
    Random Random { get; }

    IFileSystem Files { get; }

    /// <summary>Where savegames, preferences and the log are kept. Exists and can be written.</summary>
    string DataFolder { get; }

    /// <summary>Where the shipped tables, texts and icons are read from.</summary>
    string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    RuntimePlatform Kind => RuntimePlatform.Android;

    bool IsDevelopmentBuild { get; }

    bool IsNetworkReachable { get; }

    CultureInfo Locale { get; }

    string DeviceId { get; }

    /// <summary>Nothing calls it unless a backend address is configured.</summary>
    IWebClient Web { get; }

    /// <summary>Hands a link to the system. Only those that <see cref="Links.IsOpenable"/> accepts leave the game.</summary>
    void OpenUrl(string url);

    IClipboard Clipboard { get; }

    /// <summary>The default vibration of a device that has one.</summary>
    void Vibrate() { }

    /// <summary>How often the display shows a new picture, in hertz.</summary>
    int DisplayRefreshRate => 60;

    /// <summary>The machine's own log, outside the game's console, where test tools read it.</summary>
    void WriteNativeLog(string line) { }

    /// <summary>Starts work off the main thread. It comes back through <c>EngineLoop.Post</c>.</summary>
    Task RunInBackground(Action work);
}

public enum RuntimePlatform
{
    Android,
    Iphone,
    Editor,
}
