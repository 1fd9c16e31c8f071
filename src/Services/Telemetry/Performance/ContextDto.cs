/*
 * Holds the starting values and samples of one performance context. While it runs, the tracking
 * service and the services it calls work on these fields directly. Four of the lists start with
 * room for a sixteenth of the maximum and grow from there, so a maximum of 1600 begins with 100.
 * Once the context is stopped, the conversion reads the fields and reorders some of the lists.
 */
using System.Text;

namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>One running context and its samples. Once stopped it belongs to the thread that converts it.</summary>
public sealed class ContextDto(int maximumListSize)
{
    public int MaximumListSize { get; } = SampleList.Bounded(maximumListSize);
    public FrameDto MostRecentFrame;
    public string ContextName = "";
    public Dictionary<string, object?>? Metadata;
    /// <summary>
    /// Names of contexts that ran at the same time, or null if there were none.
    /// </summary>
    public List<string>? ConcurrentContexts;
    public float TimeAtStart;
    public bool DeviceConnectivityEnabled;
    public List<float> CpuLoads = [];
    /// <summary>
    /// Null until the first hang is added.
    /// </summary>
    public List<double>? MainThreadHangtimesInSeconds;
    public long ManagedHeapSizeAtStart;
    public long TotalAllocatedMemoryAtStart;
    public long TotalReservedMemoryAtStart;
    public List<long> ManagedHeapSizes = new(maximumListSize / 16);
    public List<long> ReservedMemoryInBytes = new(maximumListSize / 16);
    public int? TargetFrameRate;
    /// <summary>
    /// Its first entry comes from the frame before the start, so it takes two entries for the
    /// context to have one of its own.
    /// </summary>
    public List<float> FrameDurations = new(maximumListSize / 16);
    public List<long> MemoryAllocations = new(maximumListSize / 16);
    public int GarbageCollectionCount;
    public int LowMemoryEventsCount;
    public PerformanceBatteryStatus BatteryStatus;
    public float BatteryAtStart;
    public PerformanceLowPowerMode LowPowerMode;

    public override string ToString()
    {
        var text = new StringBuilder("Context DTO: ").Append(ContextName).Append('\n');
        // GetFields returns public fields only, so the MaximumListSize property is left out. A
        // list prints as its type's name, not its items.
        foreach (var field in typeof(ContextDto).GetFields())
            if (field.GetValue(this) is { } value)
                text.Append(value.GetType().Name).Append(" : ").Append(value).Append('\n');
        return text.ToString();
    }
}
