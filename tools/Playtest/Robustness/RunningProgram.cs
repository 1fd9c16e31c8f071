using System.Diagnostics;
using System.Runtime.InteropServices;
using CountingHouse.Desktop;

namespace CountingHouse.Playtest.Robustness;

/// <summary>The real program in a process of its own, which is killed on disposal at the latest.</summary>
internal sealed class RunningProgram : IDisposable
{
    private const int TerminationSignal = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan EventDelay = TimeSpan.FromSeconds(10);

    private readonly string _dataFolder;
    private readonly Process _process;
    private readonly TaskCompletionSource _showsBank = new();
    private readonly Task<string> _errors;
    private readonly FileSystemWatcher _drafts;
    private readonly HashSet<string> _openDrafts = [];
    private volatile Action<string>? _onDraft;

    public RunningProgram(string dataFolder)
    {
        _dataFolder = dataFolder;
        // Watched from before the start, since a watch that begins just before a write may miss it. A write opens
        // its draft and renames it away once it is done; a draft that a kill left behind is opened again, not made.
        _drafts = new FileSystemWatcher(dataFolder, "*.tmp");
        _drafts.Created += (_, draft) => OnDraft(draft.Name!);
        _drafts.Changed += (_, draft) => OnDraft(draft.Name!);
        _drafts.Renamed += (_, draft) => Closed(draft.OldName!);
        _drafts.Deleted += (_, draft) => Closed(draft.Name!);
        _drafts.EnableRaisingEvents = true;
        _process = Process.Start(
            new ProcessStartInfo(ProgramPath(), ["--data-dir", dataFolder])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(DesktopGame.StartedMessage) == true)
                _showsBank.TrySetResult();
        };
        _process.BeginOutputReadLine();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>
    /// The game as it is played, from its own build. The copy beside this tool is set up to run on the shared
    /// runtime, which a Release game, bringing its own, does not name.
    /// </summary>
    private static string ProgramPath()
    {
        var name = typeof(DesktopGame).Assembly.GetName().Name!;
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var own = Path.Combine(here.Parent!.Parent!.FullName, "Desktop", here.Name, name);
        return File.Exists(own) ? own : Path.Combine(here.FullName, name);
    }

    public void WaitForBank()
    {
        if (Task.WaitAny([_showsBank.Task, _errors], Patience) != 0)
            throw new InvalidOperationException($"The program never showed its bank. {End()}");
    }

    /// <summary>Kills the program as the given file begins to be written for the <paramref name="nth"/> time, counting from now.</summary>
    /// <param name="fileNames">Each write of any of them counts.</param>
    /// <param name="asksToQuit">Brings about a save with a termination signal, instead of waiting for a timed one.</param>
    public void KillOnWriting(IReadOnlyCollection<string> fileNames, int nth, TimeSpan delay, bool asksToQuit)
    {
        var killed = new TaskCompletionSource();
        var writes = 0;
        _onDraft = Kill;
        if (asksToQuit && SendSignal(_process.Id, TerminationSignal) != 0)
            throw new InvalidOperationException($"The program was gone already. {End()}");
        // A program that quits may be gone before the news of its last write arrives.
        if (Task.WaitAny([killed.Task, _process.WaitForExitAsync()], Patience) != 0 && !killed.Task.Wait(EventDelay))
            throw new TimeoutException(
                $"The program ended or waited, having written {string.Join(" or ", fileNames)} {writes} times. {End()}"
            );
        ThrowOnErrors(End());

        void Kill(string draft)
        {
            if (!fileNames.Contains(draft) || Interlocked.Increment(ref writes) != nth)
                return;
            // A sleep would be too coarse.
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay; )
                Thread.SpinWait(10);
            _process.Kill();
            killed.SetResult();
        }
    }

    /// <summary>Asks the program to quit, as closing its window does, and waits until it has.</summary>
    public void Quit()
    {
        if (SendSignal(_process.Id, TerminationSignal) != 0 || !_process.WaitForExit(Patience))
            throw new InvalidOperationException($"The program did not quit. {End()}");
        ThrowOnErrors(End());
    }

    /// <summary>Waits while the program runs, and checks every so often whether it has done something.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(200))
            if (_process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The program never got to {what}. {End()}");
    }

    public void Dispose()
    {
        _drafts.Dispose();
        End();
        _process.Dispose();
    }

    /// <summary>Returns all that the program wrote to its error stream.</summary>
    private string End()
    {
        _process.Kill();
        _process.WaitForExit();
        return _errors.Result;
    }

    private void OnDraft(string name)
    {
        lock (_openDrafts)
            if (!_openDrafts.Add(name))
                return;
        _onDraft?.Invoke(name);
    }

    private void Closed(string name)
    {
        lock (_openDrafts)
            _openDrafts.Remove(name);
    }

    private static void ThrowOnErrors(string errors)
    {
        if (errors.Contains("[Error]") || errors.Contains("[Exception]"))
            throw new InvalidOperationException($"The program logged an error: {errors}");
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);
}
