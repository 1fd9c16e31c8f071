using System.Globalization;
using CountingHouse.Engine.Platform.Web;

namespace CountingHouse.Engine.Platform;

/// <summary>A machine without a window, whose clock and chance are repeatable.</summary>
public sealed class HeadlessPlatform(string dataFolder, int seed = 1) : IPlatform
{
    public ManualClock Clock { get; init; } = new();

    IClock IPlatform.Clock => Clock;

    public Random Random { get; } = new(seed);

    public IFileSystem Files { get; set; } = new DiskFileSystem();

    public string DataFolder => dataFolder;

    public string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public RuntimePlatform Kind { get; set; } = RuntimePlatform.Android;

    public bool IsDevelopmentBuild { get; set; }

    public bool IsNetworkReachable { get; set; } = true;

    public CultureInfo Locale { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public string DeviceId { get; set; } = "headless";

    public IWebClient Web { get; set; } = new HttpWebClient();

    public List<string> OpenedUrls { get; } = [];

    public MemoryClipboard Clipboard { get; } = new();

    IClipboard IPlatform.Clipboard => Clipboard;

    public int DisplayRefreshRate { get; set; } = 60;

    /// <summary>Null keeps nothing, so that long runs do not gather every line.</summary>
    public List<string>? NativeLog { get; set; }

    public void WriteNativeLog(string line) => NativeLog?.Add(line);

    /// <summary>By default background work is done on the spot, so that a run does not depend on thread timing.</summary>
    public bool UsesWorkerThreads { get; set; }

    private readonly List<Task> _workers = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Waits until the work started on worker threads so far has ended, and throws what any of it threw, so that a
    /// test looks at what the workers did only once they are done. False if they took longer than the timeout.
    /// </summary>
    public bool WaitForWorkers(TimeSpan timeout)
    {
        Task[] started;
        lock (_workers)
            started = [.. _workers];
        return Task.WhenAll(started).Wait(timeout);
    }

    /// <summary>Where set, background work waits here until the test runs it, in the order that it came.</summary>
    public Queue<Action>? HeldBackgroundWork { get; set; }

    public Task RunInBackground(Action work)
    {
        if (HeldBackgroundWork is { } held)
        {
            held.Enqueue(work);
            return Task.CompletedTask;
        }
        if (UsesWorkerThreads)
        {
            var worker = Task.Run(work);
            lock (_workers)
            {
                _workers.RemoveAll(started => started.IsCompletedSuccessfully);
                _workers.Add(worker);
            }
            return worker;
        }

        var task = new Task(work);
        task.RunSynchronously();
        return task;
    }
}
