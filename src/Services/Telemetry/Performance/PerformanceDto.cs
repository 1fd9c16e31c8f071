/*
 * Carries the figures of one finished context to the analytics event. PerformanceDto is a plain
 * mutable holder, and ContextPerformancePayload wraps one and reads each property from it when
 * asked, so nothing is calculated or copied here. A change to the record after wrapping therefore
 * shows in the payload, and both share the same list instances. A new figure has to be added to
 * both types before the event can carry it.
 */
namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>The statistics of one stopped context. Times are in milliseconds unless named otherwise.</summary>
public sealed record PerformanceDto
{
    public string? Context { get; set; }
    public object? Metadata { get; set; }
    public List<string>? ConcurrentContexts { get; set; }
    public float Duration { get; set; }
    public List<double>? MainThreadHangtimesInSeconds { get; set; }
    /// <summary>
    /// ProcessFrame clears the context's flag of this name on a frame with reachability 0 and never
    /// sets it back, so one offline frame in a long context is enough for false.
    /// </summary>
    public bool DeviceConnectivityEnabled { get; set; }
    /// <summary>
    /// Nullable because ProcessFrame drops the context's target rate once a reliable frame reports
    /// another: 60 followed by 30 leaves no single target to give.
    /// </summary>
    public double? TargetFrameDuration { get; set; }
    public double WorstFrameDuration { get; set; }
    public double MeanFrameDuration { get; set; }
    public double MedianFrameDuration { get; set; }
    public double? FrameDurationStandardDeviation { get; set; }
    public List<float>? SustainedBadPerformanceInSeconds { get; set; }
    /// <summary>
    /// The allocation samples are the growth in used managed memory from one frame to the next. A
    /// frame where it shrank counts as a collection instead and adds no sample.
    /// </summary>
    public double MeanGarbageAllocationInBytes { get; set; }
    public long WorstGarbageAllocationInBytes { get; set; }
    public long MedianGarbageAllocationInBytes { get; set; }
    public double? GarbageAllocationStandardDeviation { get; set; }
    /// <summary>
    /// A ratio needs at least one collection, so a context without any has no number to give.
    /// </summary>
    public int? FramesPerGarbageCollection { get; set; }
    /// <summary>
    /// EngineWrapper's LowMemory is a stream that never emits, so that source adds nothing to this
    /// count.
    /// </summary>
    public int LowMemoryEventCount { get; set; }
    public long DeltaManagedHeapSizeInBytes { get; set; }
    public long DeltaTotalAllocatedMemoryInBytes { get; set; }
    public long DeltaTotalReservedMemoryInBytes { get; set; }
    public double MeanManagedHeapSizeInBytes { get; set; }
    public long WorstManagedHeapSizeInBytes { get; set; }
    public double? ManagedHeapSizeStandardDeviation { get; set; }
    public long MedianManagedHeapSizeInBytes { get; set; }
    /// <summary>
    /// Reserved memory is the garbage collector's committed total, which FrameTrackingService reads
    /// again only after a collection, so long runs of equal samples are normal.
    /// </summary>
    public double MeanReservedMemoryInBytes { get; set; }
    public long WorstReservedMemoryInBytes { get; set; }
    public double? ReservedMemoryStandardDeviation { get; set; }
    public long MedianReservedMemoryInBytes { get; set; }
    public PerformanceLowPowerMode LowPowerMode { get; set; }
    public PerformanceBatteryStatus BatteryStatus { get; set; }
    public float? BatteryUsagePerSecond { get; set; }
}

/// <summary>The statistics as the analytics event carries them; the two modes go by name.</summary>
public sealed class ContextPerformancePayload(PerformanceDto dto) : IDataPlatformPayload
{
    public string? Context => dto.Context;
    public object? Metadata => dto.Metadata;
    public List<string>? ConcurrentContexts => dto.ConcurrentContexts;
    public float Duration => dto.Duration;
    public List<double>? MainThreadHangtimesInSeconds => dto.MainThreadHangtimesInSeconds;
    public bool DeviceConnectivityEnabled => dto.DeviceConnectivityEnabled;
    public double? TargetFrameDuration => dto.TargetFrameDuration;
    public double WorstFrameDuration => dto.WorstFrameDuration;
    public double MeanFrameDuration => dto.MeanFrameDuration;
    public double MedianFrameDuration => dto.MedianFrameDuration;
    public double? FrameDurationStandardDeviation => dto.FrameDurationStandardDeviation;
    public List<float>? SustainedBadPerformanceInSeconds => dto.SustainedBadPerformanceInSeconds;
    public double MeanGarbageAllocationInBytes => dto.MeanGarbageAllocationInBytes;
    public long WorstGarbageAllocationInBytes => dto.WorstGarbageAllocationInBytes;
    public long MedianGarbageAllocationInBytes => dto.MedianGarbageAllocationInBytes;
    public double? GarbageAllocationStandardDeviation => dto.GarbageAllocationStandardDeviation;
    public int? FramesPerGarbageCollection => dto.FramesPerGarbageCollection;
    public int LowMemoryEventCount => dto.LowMemoryEventCount;
    public long DeltaManagedHeapSizeInBytes => dto.DeltaManagedHeapSizeInBytes;
    public long DeltaTotalAllocatedMemoryInBytes => dto.DeltaTotalAllocatedMemoryInBytes;
    public long DeltaTotalReservedMemoryInBytes => dto.DeltaTotalReservedMemoryInBytes;
    public double MeanManagedHeapSizeInBytes => dto.MeanManagedHeapSizeInBytes;
    public long WorstManagedHeapSizeInBytes => dto.WorstManagedHeapSizeInBytes;
    public double? ManagedHeapSizeStandardDeviation => dto.ManagedHeapSizeStandardDeviation;
    public long MedianManagedHeapSizeInBytes => dto.MedianManagedHeapSizeInBytes;
    public double MeanReservedMemoryInBytes => dto.MeanReservedMemoryInBytes;
    public long WorstReservedMemoryInBytes => dto.WorstReservedMemoryInBytes;
    public double? ReservedMemoryStandardDeviation => dto.ReservedMemoryStandardDeviation;
    public long MedianReservedMemoryInBytes => dto.MedianReservedMemoryInBytes;
    /// <summary>
    /// Sent as the member's name, so Mixed goes out as the word and not as 3. Renaming an enum
    /// member changes what the event carries.
    /// </summary>
    public string LowPowerMode => dto.LowPowerMode.ToString();
    /// <summary>
    /// The only property whose name differs from the record's, where it is BatteryStatus.
    /// </summary>
    public string TechnicalHealthBatteryStatus => dto.BatteryStatus.ToString();
    public float? BatteryUsagePerSecond => dto.BatteryUsagePerSecond;

    /// <summary>
    /// The name comes from the enum member at compile time, so renaming that member renames the
    /// event.
    /// </summary>
    public string GetEventName() => nameof(DataPlatformEventName.GamePerformanceContext);
}
