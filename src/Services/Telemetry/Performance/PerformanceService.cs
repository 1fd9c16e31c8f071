/*
 * Takes one reading of the engine per frame and adds it to the samples and flags of each running
 * context. The caller must keep the order: PreContextUpdate reads the frame, ProcessFrame runs
 * once per context, and PostContextUpdate makes that frame the last one. All contexts thus see the
 * same figures, and allocations are measured against the previous frame.
 */
using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IPerformanceService
{
    bool HasEnoughFramesToStartRecording();
    FrameDto CurrentFrame { get; }
    FrameDto LastFrame { get; }
    void ProcessFrame(ContextDto context);
    void PreContextUpdate();
    void PostContextUpdate();
}

/// <summary>Reads one frame for all running contexts, and folds it into each.</summary>
public sealed class PerformanceService : IPerformanceService
{
    // Thinning only needs to be fair, not secret or varied between runs.
    private readonly Random _random = new(15_111);
    private readonly IFrameTrackingService _frames;
    private readonly ILogger _logger;
    private FrameDto _currentFrame;
    private FrameDto _lastFrame;
    private bool _hasLastFrame;
    /// <summary>
    /// False from a pause until SafePostPause, which comes on the third update after a resume, so
    /// the long frame around a pause does not spoil the durations.
    /// </summary>
    private bool _reliableFrameDuration = true;

    public PerformanceService(IFrameTrackingService frames, IEngineWrapper engine, ILogger logger, IDisposer disposer)
    {
        (_frames, _logger) = (frames, logger);
        engine.Pause.Where(paused => paused).Subscribe(_ => _reliableFrameDuration = false).AddTo(disposer);
        engine.SafePostPause.Subscribe(_ => _reliableFrameDuration = true).AddTo(disposer);
    }

    public FrameDto CurrentFrame => _currentFrame;

    public FrameDto LastFrame => _lastFrame;

    public bool HasEnoughFramesToStartRecording()
    {
        if (_hasLastFrame)
            return true;
        // The exception is created only for the log and is not thrown, so the caller has to act on
        // the returned false.
        _logger.Error(
            "System will return false data if called before the second frame of the game",
            new InvalidOperationException()
        );
        return false;
    }

    public void PreContextUpdate()
    {
        _currentFrame = _frames.GetFrame();
        _hasLastFrame = true;
    }

    public void PostContextUpdate() => _lastFrame = _currentFrame;

    public void ProcessFrame(ContextDto context)
    {
        var frame = _currentFrame;
        // Must be above SampleList.KeptAtStart, since a full list has a random entry replaced
        // between that index and this maximum.
        var maximum = context.MaximumListSize;
        // Only durations and the target rate wait for reliable frames; memory is still sampled, so
        // the lists can differ in length.
        if (_reliableFrameDuration)
        {
            context.FrameDurations.Track(frame.FrameDuration, maximum, _random);
            // Once null it stays null here, as the pattern no longer matches.
            if (context.TargetFrameRate is { } rate && rate != frame.TargetFrameRate)
                context.TargetFrameRate = null;
        }
        context.ManagedHeapSizes.Track(frame.ManagedHeapSizeInBytes, maximum, _random);
        context.ReservedMemoryInBytes.Track(frame.TotalReservedMemoryInBytes, maximum, _random);
        if (_hasLastFrame)
        {
            // From 1,000,000 to 1,004,096 bytes adds a sample of 4,096, and no change adds 0. A
            // fall to 900,000 counts as a collection, which keeps negative sizes out of the list.
            if (frame.ManagedUsedSizeInBytes >= _lastFrame.ManagedUsedSizeInBytes)
                context.MemoryAllocations.Track(
                    frame.ManagedUsedSizeInBytes - _lastFrame.ManagedUsedSizeInBytes,
                    maximum,
                    _random
                );
            else
                context.GarbageCollectionCount++;
        }
        // Mixed is final: a later return to the first status does not undo it.
        if (context.BatteryStatus != PerformanceBatteryStatus.Mixed && context.BatteryStatus != frame.BatteryStatus)
            context.BatteryStatus = PerformanceBatteryStatus.Mixed;
        if (context.LowPowerMode != PerformanceLowPowerMode.Mixed && context.LowPowerMode != frame.LowPowerMode)
            context.LowPowerMode = PerformanceLowPowerMode.Mixed;
        if (frame.InternetReachability == 0)
            context.DeviceConnectivityEnabled = false;
        context.MostRecentFrame = frame;
    }
}
