using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using CountingHouse.Engine.Platform.Web;
using Raylib_cs;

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

    public int DisplayRefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : 60;

    public void WriteNativeLog(string line) => Console.Error.WriteLine(line);

    /// <summary>
    /// The id signs the player in where no platform account does, so it is not kept in clear: the folder holds a random
    /// key, and the id is that key's hash of this machine's identity. A copied folder gives another machine another id.
    /// </summary>
    private string LoadDeviceId()
    {
        var path = Path.Combine(dataFolder, "device-key.txt");
        byte[] key;
        try
        {
            File.Delete(Path.Combine(dataFolder, "device-id.txt")); // an earlier build kept the id itself
            if (!Files.Exists(path) || !TryDecode(Files.ReadAllText(path), out key))
            {
                key = RandomNumberGenerator.GetBytes(32);
                Files.WriteAtomically(path, Convert.ToBase64String(key));
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            log.Warning($"The device key could not be kept: {exception.Message}");
            key = RandomNumberGenerator.GetBytes(32);
        }
        var hash = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(MachineIdentity()));
        return new Guid(hash.AsSpan(0, 16)).ToString("N");
    }

    private static bool TryDecode(string text, out byte[] key)
    {
        key = new byte[32];
        return Convert.TryFromBase64String(text.Trim(), key, out var length) && length == key.Length;
    }

    private static string MachineIdentity()
    {
        foreach (var file in (string[])["/etc/machine-id", "/var/lib/dbus/machine-id"])
            try
            {
                if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } id)
                    return id;
            }
            catch (Exception exception) when (exception.IsFileError()) { }
        return Environment.MachineName;
    }
}
