/*
 * Checks the figures that ThreadedContextConversion derives from a recorded context, and the
 * sampling rule that keeps its lists bounded. The tests fill a ContextDto by hand, convert it
 * through Converted and compare the resulting PerformanceDto, so no engine, clock or thread is
 * involved. Durations go in as seconds and come out as milliseconds.
 */
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Tests.Services.Telemetry.Performance;

public sealed class ContextStatisticsTests
{
    private static PerformanceDto Converted(ContextDto context, float stopTime)
    {
        PerformanceDto? result = null;
        // The result is read right after this call, which works only because the callback runs
        // before ProcessContext returns. If it did not run, the null would surface at the first
        // member a test reads.
        ThreadedContextConversion.ProcessContext(context, stopTime, converted => result = converted);
        return result!;
    }

    private static ContextDto Context(float[] durations, long[]? allocations = null, long[]? heaps = null)
    {
        var context = new ContextDto(18000) { ContextName = "StageSwitch" };
        context.FrameDurations.AddRange(durations);
        context.MemoryAllocations.AddRange(allocations ?? []);
        // The same samples fill the managed and the reserved list; an omitted argument leaves its
        // list empty.
        context.ManagedHeapSizes.AddRange(heaps ?? []);
        context.ReservedMemoryInBytes.AddRange(heaps ?? []);
        return context;
    }

    /// <summary>
    /// The border lies between 58 and 59. It is not a plain threshold, though: -1 falls in the fast
    /// class while 0 falls in the slow one.
    /// </summary>
    [Theory]
    [InlineData(60, 16.66)]
    [InlineData(30, 33.33)]
    [InlineData(59, 16.66)]
    [InlineData(58, 33.33)]
    [InlineData(-1, 16.66)]
    [InlineData(0, 33.33)]
    public void A_target_frame_rate_falls_into_one_of_two_classes(int rate, double expected) =>
        Assert.Equal(expected, ThreadedContextConversion.TargetFrameDuration(rate));

    [Fact]
    public void Only_a_run_of_bad_frames_that_ends_counts()
    {
        // The 32 bad frames of 0.1 s add up to 3.2 s, and the good frame after them closes the
        // run.
        float[] run = [0.016f, .. Enumerable.Repeat(0.1f, 32), 0.016f];
        Assert.Equal([3.2f], ThreadedContextConversion.SustainedBadPerformance([.. run]));
        // Without the last good frame the run reaches the end of the list still open, and the
        // result is null, not an empty list.
        Assert.Null(ThreadedContextConversion.SustainedBadPerformance([.. run[..^1]]));
    }

    [Fact]
    public void Two_frames_report_the_second_alone_and_more_report_all_of_them()
    {
        // The 50 ms frame is left out, so worst, mean and median are all 20 ms and the deviation
        // of a single value is 0.
        var two = Converted(Context([0.050f, 0.020f]), 1);
        Assert.Equal(
            (20.0, 20.0, 20.0, 0.0),
            (
                two.WorstFrameDuration,
                two.MeanFrameDuration,
                two.MedianFrameDuration,
                two.FrameDurationStandardDeviation!.Value
            )
        );

        var four = Converted(Context([0.010f, 0.040f, 0.020f, 0.030f]), 1);
        Assert.Equal(40.0, four.WorstFrameDuration);
        // The first frame counts here: (10 + 40 + 20 + 30) / 4 = 25.
        Assert.Equal(25.0, four.MeanFrameDuration, 2);
        Assert.Equal(20.0, four.MedianFrameDuration); // the lower of the two middle values
    }

    [Fact]
    public void Memory_statistics_need_an_allocation_sample_and_count_frames_per_collection()
    {
        // Heap samples alone are not enough: with no allocation sample the heap figures stay at
        // zero and their deviation is null.
        var none = Context([0.016f, 0.016f, 0.016f], heaps: [100, 200]);
        none.GarbageCollectionCount = 0;
        var empty = Converted(none, 1);
        Assert.Equal(
            (0.0, 0L, (double?)null),
            (
                empty.MeanManagedHeapSizeInBytes,
                empty.WorstManagedHeapSizeInBytes,
                empty.ManagedHeapSizeStandardDeviation
            )
        );
        // Zero collections give null, since there is nothing to divide the frames by.
        Assert.Null(empty.FramesPerGarbageCollection);

        var some = Context([.. Enumerable.Repeat(0.016f, 100)], allocations: [10, 30, 20, 40], heaps: [100, 300]);
        some.GarbageCollectionCount = 7;
        var result = Converted(some, 1);
        // 100 frames over 7 collections is 14.28, reported as a whole number.
        Assert.Equal(14, result.FramesPerGarbageCollection);
        Assert.Equal(
            (25.0, 40L, 20L),
            (
                result.MeanGarbageAllocationInBytes,
                result.WorstGarbageAllocationInBytes,
                result.MedianGarbageAllocationInBytes
            )
        );
        // The squared distances from the mean of 25 sum to 500; divided by n - 1 = 3 the root is
        // 12.91, reported as 13. Dividing by n would give 11.18.
        Assert.Equal(13.0, result.GarbageAllocationStandardDeviation);
        Assert.Equal(
            (200.0, 300L, 100L),
            (result.MeanManagedHeapSizeInBytes, result.WorstManagedHeapSizeInBytes, result.MedianManagedHeapSizeInBytes)
        );
    }

    [Fact]
    public void Battery_drain_is_reported_only_while_discharging()
    {
        var context = Context([0.016f, 0.016f, 0.016f]);
        (context.BatteryAtStart, context.TimeAtStart) = (0.80f, 0);
        context.MostRecentFrame = context.MostRecentFrame with { BatteryLevel = 0.79f };
        context.BatteryStatus = PerformanceBatteryStatus.Discharging;
        // A drop from 0.80 to 0.79 is one percent of the charge, and over 100 s that makes 0.01
        // percent per second.
        Assert.Equal(0.01f, Converted(context, 100).BatteryUsagePerSecond!.Value, 4);
        context.BatteryStatus = PerformanceBatteryStatus.Charging;
        Assert.Null(Converted(context, 100).BatteryUsagePerSecond);
    }

    [Fact]
    public void A_full_list_keeps_its_first_values_and_replaces_only_later_ones()
    {
        // A fixed seed makes the choice of replaced slots repeatable.
        var random = new Random(3);
        List<long> list = [];
        for (var i = 0; i < 200; i++)
            list.Track(i, 200, random);
        for (var i = 0; i < 500; i++)
            list.Track(-1, 200, random);
        Assert.Equal(200, list.Count);
        // The first 120 of 200 slots, 60 percent, still hold their values in order after 500
        // further samples; only the slots behind them may be overwritten.
        Assert.Equal(Enumerable.Range(0, 120).Select(i => (long)i), list[..120]);
        Assert.Contains(-1L, list[120..]);
    }
}
