using System.Diagnostics;
using System.Globalization;

namespace CountingHouse.Desktop.Machine;

/// <summary>Where the time from the launch to the first bank on screen went, for the log and the bench.</summary>
internal sealed class StartTimeline
{
    private readonly DateTime _entered = DateTime.UtcNow;
    private readonly long _start = Stopwatch.GetTimestamp();
    private TimeSpan _window;
    private long _frameStart;

    public void WindowOpened() => _window = Stopwatch.GetElapsedTime(_start);

    public void FrameStarting() => _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Says how long the start took, once the frame that showed the bank has been presented.</summary>
    public string Describe(StartCosts costs)
    {
        var firstFrame = Stopwatch.GetElapsedTime(_frameStart);
        var inProgram = Stopwatch.GetElapsedTime(_start);
        var runtime = _entered - Process.GetCurrentProcess().StartTime.ToUniversalTime();
        TimeSpan[] parts =
        [
            runtime,
            _window,
            costs[StartCost.Content],
            costs[StartCost.Fonts],
            costs[StartCost.Meshes],
            firstFrame,
        ];
        var other = inProgram - _window - firstFrame - costs[StartCost.Content] - costs[StartCost.Fonts];
        other -= costs[StartCost.Meshes];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"The start took {(runtime + inProgram).TotalSeconds:0.000} s: runtime {parts[0].TotalSeconds:0.000}, window {parts[1].TotalSeconds:0.000}, content {parts[2].TotalSeconds:0.000}, fonts {parts[3].TotalSeconds:0.000}, meshes {parts[4].TotalSeconds:0.000}, first frame {parts[5].TotalSeconds:0.000}, other {other.TotalSeconds:0.000}."
        );
    }
}
