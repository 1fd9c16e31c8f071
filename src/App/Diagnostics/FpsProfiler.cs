/*
 * Measures the frame rate by counting frames over short intervals of the clock, and keeps the
 * results in a ring buffer. Initialize starts the first interval and subscribes Measure to every
 * update; each finished interval stores a rate, starts the next and recomputes the summary.
 * Outside a debug build nothing is subscribed and all the figures stay 0.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.App.Diagnostics;

public interface IFpsProfiler
{
    int CurrentFps { get; }
    int MinFps { get; }
    int MaxFps { get; }
    int AverageFps { get; }
}

/// <summary>The frame rate three times a second, with its range and mean over the last minute.</summary>
public sealed class FpsProfiler(IBuildInfoProvider buildInfoProvider, IClock clock, EngineLoop loop)
    : AbstractDisposableFeature,
        IFpsProfiler,
        IInitializable
{
    private const double UpdateFrequencySeconds = 0.33;
    private const int BufferSeconds = 60;

    /// <summary>
    /// 60 / 0.33 is cut down to 181 slots, which cover about 59.7 seconds at the shortest interval.
    /// </summary>
    private readonly int[] _fpsBuffer = new int[(int)(BufferSeconds / UpdateFrequencySeconds)];
    private TimeSpan _lastMeasuredTime;
    private long _lastMeasuredFrame;
    private int _fpsBufferIndex;

    public int CurrentFps { get; private set; }
    public int MinFps { get; private set; }
    public int MaxFps { get; private set; }
    public int AverageFps { get; private set; }

    public void Initialize()
    {
        if (!buildInfoProvider.IsDebugBuild)
            return;

        // Counting from the program's start would book the whole start-up as one slow frame.
        StartMeasuring();
        Frames.EveryUpdate.Subscribe(_ => Measure()).AddTo(Disposer);
    }

    private void Measure()
    {
        var elapsed = (clock.Elapsed - _lastMeasuredTime).TotalSeconds;
        if (elapsed < UpdateFrequencySeconds)
            return;
        // Divides by the time really elapsed, since an interval ends on the first update past the
        // limit: 20 frames in 0.34 s give 59.
        _fpsBuffer[_fpsBufferIndex] = CurrentFps = (int)Math.Round((loop.Time.Frame - _lastMeasuredFrame) / elapsed);
        // Wraps to 0 after the last slot, so the oldest rate is overwritten.
        _fpsBufferIndex = (_fpsBufferIndex + 1) % _fpsBuffer.Length;
        StartMeasuring();
        Summarize();
    }

    private void StartMeasuring() => (_lastMeasuredFrame, _lastMeasuredTime) = (loop.Time.Frame, clock.Elapsed);

    private void Summarize()
    {
        var (min, max, sum, count) = (int.MaxValue, 0, 0.0, 0);
        // Zero marks a slot not yet filled, and counting it would drag down the minimum and mean.
        // An interval slow enough to round to 0 is left out as well.
        foreach (var fps in _fpsBuffer)
        {
            if (fps > 0)
                (min, max, sum, count) = (Math.Min(min, fps), Math.Max(max, fps), sum + fps, count + 1);
        }
        (MinFps, MaxFps, AverageFps) = count == 0 ? (0, 0, 0) : (min, max, (int)Math.Round(sum / count));
    }
}
