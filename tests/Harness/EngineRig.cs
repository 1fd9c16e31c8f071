namespace CountingHouse.Harness;

/// <summary>
/// The real loop on a manual clock, without a window. Make it, use it and dispose it on one thread.
/// Disposing throws if an error was logged that <see cref="TakeErrors"/> has not collected.
/// </summary>
public class EngineRig : IDisposable
{
    private readonly TempFolder? _ownFolder;
    private readonly List<LogEntry> _errors = [];

    public EngineRig(HeadlessPlatform? platform = null)
    {
        Platform = platform ?? new HeadlessPlatform((_ownFolder = new TempFolder()).Path);
        Loop = NewLoop();
    }

    public HeadlessPlatform Platform { get; }

    public EngineLoop Loop { get; private set; }

    public ManualClock Clock => Platform.Clock;

    /// <summary>Whatever is put under this node wakes.</summary>
    public Node Root => Loop.Scenes.Persistent.Root;

    public int FrameRate { get; set; } = 60;

    /// <summary>Raised after each frame, for whoever draws or watches it.</summary>
    public event Action? FrameEnded;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(1.0 / FrameRate);
    }

    /// <summary>One frame of the given length.</summary>
    public void StepBy(double seconds)
    {
        Clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
        Loop.Tick();
        FrameEnded?.Invoke();
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FrameRate - 1e-6));

    public void RunUntil(
        Func<bool> condition,
        double timeoutSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = Clock.Elapsed + TimeSpan.FromSeconds(timeoutSeconds);
        while (!condition())
        {
            if (Clock.Elapsed >= deadline)
                throw new TimeoutException($"Waited {timeoutSeconds} s for {what}{Describe(TakeErrors())}");
            Step();
        }
    }

    /// <summary>Minimises the game for a while.</summary>
    public void PauseFor(TimeSpan time)
    {
        Loop.SetPaused(true);
        Clock.Advance(time);
        Loop.SetPaused(false);
    }

    public IReadOnlyList<LogEntry> TakeErrors()
    {
        lock (_errors)
        {
            LogEntry[] taken = [.. _errors];
            _errors.Clear();
            return taken;
        }
    }

    public void Dispose()
    {
        Loop.Dispose();
        _ownFolder?.Dispose();
        if (TakeErrors() is { Count: > 0 } errors)
            throw new InvalidOperationException($"{errors.Count} error(s) were logged:{Describe(errors)}");
    }

    /// <summary>A fresh engine on the same machine, once the old one has ended.</summary>
    protected void ReplaceLoop() => Loop = NewLoop();

    private static string Describe(IEnumerable<LogEntry> errors) =>
        string.Concat(errors.DistinctBy(error => error.Message).Take(5).Select(error => $"\n{error}"));

    private EngineLoop NewLoop()
    {
        var loop = new EngineLoop(Platform);
        loop.Log.Written += Record;
        return loop;
    }

    private void Record(LogEntry entry)
    {
        // The crash reporter's notice that an error was too long for its report follows that error, which is kept.
        if (!entry.IsError || entry.Message == App.Logging.CrashlyticsAdapter.TruncatedNotice)
            return;
        lock (_errors)
            _errors.Add(entry);
    }
}
