using System.Diagnostics;
using System.Globalization;
using CountingHouse.Engine.Platform;

namespace CountingHouse.Desktop.Windowing;

/// <summary>
/// An idle game is often left open beside other work: out of focus it draws fewer frames. Game time follows the
/// clock, not the frames, so it earns the same.
/// </summary>
internal sealed class FocusThrottle(EngineLog log)
{
    public const int UnfocusedFrameRate = 10;

    private bool _isFocused = true;
    private long _frames;
    private long _since = Stopwatch.GetTimestamp();

    /// <summary>Counts a frame, and gives the rate to present it at.</summary>
    public int FrameRate(bool isFocused, int target)
    {
        if (isFocused != _isFocused)
        {
            // The counts let the bench see what a stretch in the background cost.
            var seconds = Stopwatch.GetElapsedTime(_since).TotalSeconds;
            log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The window {(isFocused ? "has focus again" : "lost focus")} after {_frames} frames in {seconds:0.000} s."
                )
            );
            if (!isFocused)
                log.Info(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"The managed heap holds {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0.0} MB."
                    )
                );
            (_isFocused, _frames, _since) = (isFocused, 0, Stopwatch.GetTimestamp());
        }
        _frames++;
        return isFocused ? target : Math.Min(target, UnfocusedFrameRate);
    }
}
