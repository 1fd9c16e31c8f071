using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using CountingHouse.Desktop.Windowing;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>What the program costs while another window has the focus, against a stretch of the same run with it.</summary>
internal static partial class Unfocused
{
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static bool TryMeasure(Process program, ProgramOutput output)
    {
        // The other window is the bench's own, so that the measurement needs no program of another.
        using var other = new GameWindow();
        other.Show(fitsMonitor: false);
        if (FindWindow(program.Id) is not { } game || FindWindow(Environment.ProcessId) is not { } elsewhere)
            return false;
        // Whether the game had the focus before depends on the display: begin where it surely has.
        Focus(elsewhere);
        Focus(game);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        output.SkipAll();

        var focused = Sample(program, output, () => Focus(elsewhere));
        var unfocused = Sample(program, output, () => Focus(game));
        if (focused is null || unfocused is null)
            return false;
        Bench.Print("focused_frames_per_second", focused.Value.FramesPerSecond);
        Bench.Print("unfocused_frames_per_second", unfocused.Value.FramesPerSecond);
        Bench.Print("unfocused_processor_ratio", unfocused.Value.ProcessorPerSecond / focused.Value.ProcessorPerSecond);
        return true;
    }

    /// <summary>Lets a stretch run, then ends it and reads how many frames the program says it drew.</summary>
    private static (double FramesPerSecond, double ProcessorPerSecond)? Sample(
        Process program,
        ProgramOutput output,
        Action end
    )
    {
        program.Refresh();
        var (processor, start) = (program.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(Stretch);
        end();
        if (output.WaitFor(FocusChange(), Patience) is not { } line)
            return null;
        program.Refresh();
        var used = (program.TotalProcessorTime - processor).TotalSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        var match = FocusChange().Match(line);
        var frames = double.Parse(match.Groups["frames"].Value, CultureInfo.InvariantCulture);
        var seconds = double.Parse(match.Groups["seconds"].Value, CultureInfo.InvariantCulture);
        return (frames / seconds, used);
    }

    private static string? FindWindow(int processId)
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            using var search = Process.Start(
                new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{processId}"])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            search.WaitForExit();
            if (found.Length > 0)
                return found[^1];
            Thread.Sleep(100);
        }
        return null;
    }

    private static void Focus(string window) => ProgramCost.Run("xdotool", ["windowfocus", "--sync", window]);

    [GeneratedRegex(@"The window (lost focus|has focus again) after (?<frames>\d+) frames in (?<seconds>[\d.]+) s\.")]
    private static partial Regex FocusChange();
}

/// <summary>The lines that a launched program has written, for a measurement to wait on.</summary>
internal sealed class ProgramOutput
{
    private readonly List<string> _lines = [];
    private int _read;

    public void Add(string line)
    {
        lock (_lines)
        {
            _lines.Add(line);
            Monitor.PulseAll(_lines);
        }
    }

    public void SkipAll()
    {
        lock (_lines)
            _read = _lines.Count;
    }

    /// <summary>The last line so far that matches, read or not.</summary>
    public string? Last(Regex pattern)
    {
        lock (_lines)
            return _lines.FindLast(pattern.IsMatch);
    }

    /// <summary>The next line not read before that matches, or null when none comes in time.</summary>
    public string? WaitFor(Regex pattern, TimeSpan patience)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        lock (_lines)
        {
            while (true)
            {
                for (; _read < _lines.Count; _read++)
                    if (pattern.IsMatch(_lines[_read]))
                        return _lines[_read++];
                var left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0 || !Monitor.Wait(_lines, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency)))
                    if (Stopwatch.GetTimestamp() >= deadline)
                        return null;
            }
        }
    }
}
