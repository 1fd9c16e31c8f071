/*
 * Turns the raw samples of one stopped context into a PerformanceDto. ProcessContext calls
 * Convert, which copies the plain fields, lets Frames and Memory fill in their figures, and has
 * the finished record handed to the callback. QuickMedian reorders the lists it is given, so
 * whatever depends on the order of samples must run before it, and nothing else may be using the
 * context by then. The extension methods round to two places, with halves going to the even
 * neighbour.
 */
namespace CountingHouse.Services.Telemetry.Performance;

public static class TrackingExtensions
{
    /// <summary>
    /// 0.125 becomes 12.5, whose half goes to the even 12, so the result is 0.12; 0.375 becomes
    /// 37.5 and gives 0.38.
    /// </summary>
    public static float RoundedToTwoDecimalPlaces(this float value) =>
        MathF.Round(value * 100f, MidpointRounding.ToEven) / 100f;

    /// <summary>
    /// Multiplies in float and widens only then; a frame of 1f / 60 gives 16.67.
    /// </summary>
    public static double SecondsToRoundedMilliseconds(this float seconds) =>
        Math.Round((double)(seconds * 1000f), 2, MidpointRounding.ToEven);

    public static double SecondsToRoundedMilliseconds(this double seconds) =>
        Math.Round(seconds * 1000, 2, MidpointRounding.ToEven);
}

/// <summary>The lower median by selection, reordering the list in place.</summary>
public static class QuickMedian
{
    /// <summary>
    /// An even count takes the lower of the two middle values: 4 items give index 1, 5 give index
    /// 2. The list must not be empty, as partitioning would then read index -1 and throw.
    /// </summary>
    public static T Median<T>(List<T> list)
        where T : IComparable<T> => NthOrderStatistic(list, (list.Count - 1) / 2);

    /// <summary>
    /// Quickselect: finds the item that would be at index n if the list were sorted, without
    /// sorting the rest. n must lie between 0 and Count - 1.
    /// </summary>
    public static T NthOrderStatistic<T>(List<T> list, int n)
        where T : IComparable<T>
    {
        var (start, end) = (0, list.Count - 1);
        while (true)
        {
            // The pivot is now in its final place, so either n is found or only the side that
            // holds it is searched further.
            var pivot = Partition(list, start, end);
            if (pivot == n)
                return list[pivot];
            if (n < pivot)
                end = pivot - 1;
            else
                start = pivot + 1;
        }
    }

    /// <summary>
    /// Takes the last item as pivot, moves what is not greater to the front, and returns the
    /// pivot's index. [3, 1, 2] has pivot 2: 1 swaps with 3, then 2 swaps with 3, giving [1, 2, 3]
    /// and index 1.
    /// </summary>
    private static int Partition<T>(List<T> list, int start, int end)
        where T : IComparable<T>
    {
        var pivot = list[end];
        // Marks the end of the part known to be at most the pivot; that part is empty at first,
        // hence one before start.
        var last = start - 1;
        for (var i = start; i < end; i++)
            if (list[i].CompareTo(pivot) <= 0)
            {
                last++;
                (list[last], list[i]) = (list[i], list[last]);
            }
        (list[last + 1], list[end]) = (list[end], list[last + 1]);
        return last + 1;
    }
}

/// <summary>Turns a stopped context's samples into its statistics. Runs off the loop's thread.</summary>
public static class ThreadedContextConversion
{
    public const float BadFrameSeconds = 0.06667f;
    public const float SustainedBadSeconds = 3.0f;

    /// <summary>Each conversion into a record of its own, handed on when it is complete.</summary>
    public static void ProcessContext(ContextDto context, float stopTime, Action<PerformanceDto> onComplete) =>
        onComplete(Convert(context, stopTime));

    private static PerformanceDto Convert(ContextDto context, float stopTime)
    {
        // Kept unrounded for the battery rate below; only the reported Duration is rounded.
        var duration = stopTime - context.TimeAtStart;
        var result = new PerformanceDto
        {
            Context = context.ContextName,
            Metadata = context.Metadata,
            ConcurrentContexts = context.ConcurrentContexts,
            DeviceConnectivityEnabled = context.DeviceConnectivityEnabled,
            LowMemoryEventCount = context.LowMemoryEventsCount,
            Duration = duration.RoundedToTwoDecimalPlaces(),
            MainThreadHangtimesInSeconds = context.MainThreadHangtimesInSeconds,
            LowPowerMode = context.LowPowerMode,
            BatteryStatus = context.BatteryStatus,
        };
        Frames(context, result);
        Memory(context, result);
        // Only a discharging battery gets a rate; otherwise the field keeps its default. A level
        // falling from 0.80 to 0.79 over 10 s gives 0.01 / 10 * 100 = 0.1.
        if (context.BatteryStatus == PerformanceBatteryStatus.Discharging)
            result.BatteryUsagePerSecond =
                (context.BatteryAtStart - context.MostRecentFrame.BatteryLevel) / duration * 100;
        return result;
    }

    /// <summary>
    /// Snaps the rate to one of two durations: 60 gives 16.67 ms, which is below 17, and so 16.66;
    /// 30 gives 33.33. A rate of 59 still falls on the short side at 16.95 ms, 58 on the long one
    /// at 17.24. No rate gives null.
    /// </summary>
    public static double? TargetFrameDuration(int? rate) =>
        rate is { } r ? ((1f / r).SecondsToRoundedMilliseconds() < 17.0 ? 16.66 : 33.33) : null;

    private static void Frames(ContextDto context, PerformanceDto result)
    {
        result.TargetFrameDuration = TargetFrameDuration(context.TargetFrameRate);
        var durations = context.FrameDurations;
        // The first duration is seeded from the last frame known when the context was made, so of
        // two only the second is the context's own, and it stands for all three figures.
        if (durations.Count == 2)
        {
            var only = durations[1].SecondsToRoundedMilliseconds();
            (result.WorstFrameDuration, result.MeanFrameDuration, result.MedianFrameDuration) = (only, only, only);
            result.FrameDurationStandardDeviation = 0;
            return;
        }
        if (durations.Count < 2)
            return;
        // Needs the frames in the order they came, so it runs before the median below reorders the
        // list.
        result.SustainedBadPerformanceInSeconds = SustainedBadPerformance(durations);
        var mean = Mean(durations);
        result.MeanFrameDuration = mean.SecondsToRoundedMilliseconds();
        result.WorstFrameDuration = durations.Max().SecondsToRoundedMilliseconds();
        result.FrameDurationStandardDeviation = Deviation(durations, mean).SecondsToRoundedMilliseconds();
        result.MedianFrameDuration = QuickMedian.Median(durations).SecondsToRoundedMilliseconds();
    }

    /// <summary>
    /// Sums each run of consecutive bad frames and keeps the total when a shorter frame ends a run
    /// of at least 3 s. Seven frames of 0.5 s and then one of 0.016 s give 3.5; five give 2.5,
    /// which is dropped. With no run to report, the result is null, not an empty list.
    /// </summary>
    public static List<float>? SustainedBadPerformance(List<float> durations)
    {
        List<float> runs = [];
        var sum = 0f;
        foreach (var duration in durations)
        {
            if (duration >= BadFrameSeconds)
            {
                sum += duration;
                continue;
            }
            if (sum >= SustainedBadSeconds)
                runs.Add(sum.RoundedToTwoDecimalPlaces());
            // Cleared even when the run was too short, so separate stutters do not add up.
            sum = 0;
        }
        return runs.Count == 0 ? null : runs;
    }

    private static void Memory(ContextDto context, PerformanceDto result)
    {
        var last = context.MostRecentFrame;
        result.DeltaManagedHeapSizeInBytes = last.ManagedHeapSizeInBytes - context.ManagedHeapSizeAtStart;
        result.DeltaTotalAllocatedMemoryInBytes =
            last.TotalAllocatedMemoryInBytes - context.TotalAllocatedMemoryAtStart;
        result.DeltaTotalReservedMemoryInBytes = last.TotalReservedMemoryInBytes - context.TotalReservedMemoryAtStart;
        // The check avoids a division by zero. Both counts are whole numbers, so 100 durations and
        // 3 collections give 33.
        if (context.GarbageCollectionCount > 0)
            result.FramesPerGarbageCollection = context.FrameDurations.Count / context.GarbageCollectionCount;
        // The number of allocations decides for all three lists: with none, the heap and reserved
        // statistics stay unset too.
        var allocations = context.MemoryAllocations;
        if (allocations.Count == 0)
            return;
        // One sample is its own mean, worst and median; the deviations stay unset, as a sample
        // deviation needs two values.
        if (allocations.Count == 1)
        {
            var (heap, reserved) = (First(context.ManagedHeapSizes), First(context.ReservedMemoryInBytes));
            (result.MeanGarbageAllocationInBytes, result.WorstGarbageAllocationInBytes) = (
                allocations[0],
                allocations[0]
            );
            result.MedianGarbageAllocationInBytes = allocations[0];
            (result.MeanManagedHeapSizeInBytes, result.WorstManagedHeapSizeInBytes) = (heap, heap);
            result.MedianManagedHeapSizeInBytes = heap;
            (result.MeanReservedMemoryInBytes, result.WorstReservedMemoryInBytes) = (reserved, reserved);
            result.MedianReservedMemoryInBytes = reserved;
            return;
        }
        (
            result.MeanGarbageAllocationInBytes,
            result.WorstGarbageAllocationInBytes,
            result.GarbageAllocationStandardDeviation,
            result.MedianGarbageAllocationInBytes
        ) = Statistics(allocations);
        (
            result.MeanManagedHeapSizeInBytes,
            result.WorstManagedHeapSizeInBytes,
            result.ManagedHeapSizeStandardDeviation,
            result.MedianManagedHeapSizeInBytes
        ) = Statistics(context.ManagedHeapSizes);
        (
            result.MeanReservedMemoryInBytes,
            result.WorstReservedMemoryInBytes,
            result.ReservedMemoryStandardDeviation,
            result.MedianReservedMemoryInBytes
        ) = Statistics(context.ReservedMemoryInBytes);
    }

    /// <summary>
    /// The heap and reserved lists can be empty even when there is an allocation; they then count
    /// as 0.
    /// </summary>
    private static long First(List<long> values) => values.Count > 0 ? values[0] : 0;

    /// <summary>
    /// 10 and 20 give mean 15, worst 20, deviation sqrt(50 / 1) rounded to 7, and median 10, the
    /// lower one. An empty list gives zeros and no deviation. The median reorders the caller's
    /// list.
    /// </summary>
    private static (double Mean, long Worst, double? Deviation, long Median) Statistics(List<long> values)
    {
        if (values.Count == 0)
            return (0, 0, null, 0);
        // Each value is widened to double first, since a sum of long values could overflow.
        var mean = values.Average(value => (double)value);
        var deviation =
            values.Count > 1
                ? Math.Sqrt(values.Sum(value => (value - mean) * (value - mean)) / (values.Count - 1))
                : (double?)null;
        var worst = values.Max();
        return (
            Math.Round(mean, MidpointRounding.ToEven),
            worst,
            deviation is { } d ? Math.Round(d, MidpointRounding.ToEven) : null,
            QuickMedian.Median(values)
        );
    }

    private static float Mean(List<float> values)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += value;
        return sum / values.Count;
    }

    /// <summary>
    /// Sample deviation, dividing by one less than the count, so it needs two values or more;
    /// Frames calls it with at least three.
    /// </summary>
    private static float Deviation(List<float> values, float mean)
    {
        var sum = 0f;
        foreach (var value in values)
            sum += (value - mean) * (value - mean);
        return MathF.Sqrt(sum / (values.Count - 1));
    }
}
