using System.Diagnostics;
using System.Runtime.InteropServices;
using CountingHouse.Desktop;

namespace CountingHouse.Playtest.Robustness;

/// <summary>The real program in a process of its own, which is killed on disposal at the latest.</summary>
internal sealed class RunningProgram : IDisposable
{
    private const int TerminationSignal = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string _dataFolder;
    private readonly Process _process;
    private readonly TaskCompletionSource _showsBank = new();
    private readonly Task<string> _errors;

    public RunningProgram(string dataFolder)
    {
        _dataFolder = dataFolder;
        var path = Path.Combine(AppContext.BaseDirectory, typeof(DesktopGame).Assembly.GetName().Name!);
        _process = Process.Start(
            new ProcessStartInfo(path, ["--data-dir", dataFolder])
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

    public void WaitForBank()
    {
        if (Task.WaitAny([_showsBank.Task, _errors], Patience) != 0)
            throw new InvalidOperationException($"The program never showed its bank. {End()}");
    }

    /// <param name="asksToQuit">Brings about a save with a termination signal, instead of waiting for a timed one.</param>
    public void KillOnWriting(string fileName, TimeSpan delay, bool asksToQuit)
    {
        var killed = new TaskCompletionSource();
        using var watcher = new FileSystemWatcher(_dataFolder, fileName);
        watcher.Created += Kill;
        watcher.Changed += Kill;
        watcher.EnableRaisingEvents = true;
        if (asksToQuit && SendSignal(_process.Id, TerminationSignal) != 0)
            throw new InvalidOperationException($"The program was gone already. {End()}");
        if (!killed.Task.Wait(Patience))
            throw new TimeoutException($"The program never wrote {fileName}. {End()}");
        if (End() is var errors && (errors.Contains("[Error]") || errors.Contains("[Exception]")))
            throw new InvalidOperationException($"The program logged an error: {errors}");

        void Kill(object sender, FileSystemEventArgs change)
        {
            if (killed.Task.IsCompleted)
                return;
            // A sleep would be too coarse.
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay; )
                Thread.SpinWait(10);
            _process.Kill();
            killed.SetResult();
        }
    }

    public void Dispose()
    {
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

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);
}
