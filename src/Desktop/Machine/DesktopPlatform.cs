using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Desktop.Machine;

public sealed class DesktopPlatform(string dataFolder, EngineLog log) : IPlatform
{
    public IClock Clock { get; } = new SystemClock();

    public Random Random { get; } = new();

    public IFileSystem Files { get; } = new DiskFileSystem();

    public string DataFolder => dataFolder;

#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    /// <summary>Nothing needs a network as shipped, so nothing should be held back for want of one.</summary>
    public bool IsNetworkReachable => true;

    public CultureInfo Locale { get; } = CultureInfo.CurrentUICulture;

    public string DeviceId => field ??= LoadDeviceId();

    public IWebClient Web { get; } = new HttpWebClient();

    public IClipboard Clipboard { get; } = new Windowing.WindowClipboard();

    public void OpenUrl(string url)
    {
        if (!Links.IsOpenable(url))
        {
            log.Info($"Nothing on the desktop opens {url}");
            return;
        }

        var link = new Uri(url).AbsoluteUri;
        // On Windows this asks the system for the link's handler; no command line is interpreted anywhere.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception exception)
        {
            log.Warning($"{link} could not be opened: {exception.Message}");
        }
    }

    public Task RunInBackground(Action work) => Task.Run(work);

    private string LoadDeviceId()
    {
        var path = Path.Combine(dataFolder, "device-id.txt");
        var id = Guid.NewGuid();
        try
        {
            if (Files.Exists(path) && Guid.TryParse(Files.ReadAllText(path), out var stored))
                id = stored;
            else
                Files.WriteAtomically(path, id.ToString("N"));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Warning($"The device id could not be kept: {exception.Message}");
        }
        return id.ToString("N");
    }
}
