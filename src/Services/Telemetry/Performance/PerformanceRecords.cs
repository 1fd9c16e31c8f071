namespace CountingHouse.Services.Telemetry.Performance;

public enum PerformanceBatteryStatus
{
    Unknown = 0,
    Charging = 1,
    Discharging = 2,
    NotCharging = 3,
    Full = 4,

    /// <summary>The status changed while the context ran.</summary>
    Mixed = 5,
}

public enum PerformanceLowPowerMode
{
    Unavailable = 0,
    Enabled = 1,
    Disabled = 2,
    Mixed = 3,
}

/// <summary>One frame's reading of the engine and the device.</summary>
public readonly record struct FrameDto(
    long ManagedUsedSizeInBytes,
    long ManagedHeapSizeInBytes,
    long TotalAllocatedMemoryInBytes,
    long TotalReservedMemoryInBytes,
    float FrameDuration,
    int TargetFrameRate,
    PerformanceLowPowerMode LowPowerMode,
    float BatteryLevel,
    PerformanceBatteryStatus BatteryStatus,
    int InternetReachability
)
{
    public bool Equals(FrameDto other) =>
        ManagedUsedSizeInBytes == other.ManagedUsedSizeInBytes
        && ManagedHeapSizeInBytes == other.ManagedHeapSizeInBytes
        && TotalAllocatedMemoryInBytes == other.TotalAllocatedMemoryInBytes
        && TotalReservedMemoryInBytes == other.TotalReservedMemoryInBytes
        && TargetFrameRate == other.TargetFrameRate
        && LowPowerMode == other.LowPowerMode
        && BatteryStatus == other.BatteryStatus
        && InternetReachability == other.InternetReachability
        && Approximately(FrameDuration, other.FrameDuration)
        && Approximately(BatteryLevel, other.BatteryLevel);

    // Equal frames must hash alike, and the two approximate figures may differ a little.
    public override int GetHashCode() =>
        HashCode.Combine(ManagedUsedSizeInBytes, ManagedHeapSizeInBytes, TargetFrameRate, InternetReachability);

    public override string ToString() => $"Frame data => length: {FrameDuration}";

    private static bool Approximately(float a, float b) =>
        Math.Abs(b - a) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), float.Epsilon * 8);
}

/// <summary>A request to start or stop the context named by the id's text.</summary>
public readonly record struct StrategyDto<T>(T ContextId, IReadOnlyDictionary<string, object?>? Metadata = null);

/// <summary>Per-frame lists that keep the start of a context exactly and thin the rest at random.</summary>
public static class SampleList
{
    public const int KeptAtStart = 120;
    public const int DefaultMaximumLength = 18000;

    /// <summary>Lengths of <see cref="KeptAtStart"/> or less cannot be thinned, and are raised above it.</summary>
    public static int Bounded(int maximumLength) => Math.Max(maximumLength, KeptAtStart + 1);

    public static void Track<T>(this List<T> list, T value, int maximumLength, Random random)
    {
        if (list.Count < maximumLength)
            list.Add(value);
        else
            list[random.Next(KeptAtStart, maximumLength)] = value;
    }
}
