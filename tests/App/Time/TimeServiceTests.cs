/*
 * Checks elapsed-time arithmetic and the debug offset on a manual clock two hours ahead of UTC,
 * with the test class itself collecting the log messages.
 */
using System.Diagnostics;
using CountingHouse.App.Time;

namespace CountingHouse.Tests.App.Time;

public sealed class TimeServiceTests : ILogger
{
    private readonly ManualClock _clock = new()
    {
        Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null),
    };
    private readonly List<string> _logged = [];

    /// <summary>
    /// Fractions are cut off, so 90.9 s ago gives 90. A future time gives 0: 0.9 s ahead passes
    /// silently, 10 s ahead logs once for each of the two calls.
    /// </summary>
    [Theory]
    [InlineData(-90.9, 90, 0)]
    [InlineData(0.9, 0, 0)]
    [InlineData(10, 0, 2)]
    public void Elapsed_seconds_are_whole_and_never_negative(double offset, long expected, int errors)
    {
        var time = new TimeService(this, _clock);

        Assert.Equal(expected, time.GetSecondsUntilNow(time.UtcNow.AddSeconds(offset)));
        Assert.Equal(expected, time.GetSecondsUntilNow(time.ClientNow.AddSeconds(offset)));
        Assert.Equal(errors, _logged.Count(line => line.StartsWith("Provided timestamp lies in future: ")));
    }

    [Fact]
    public void A_debug_offset_moves_the_shops_clock_but_not_elapsed_time()
    {
        var time = new DebugTimeService(this, _clock);
        time.SetUtcOffset(3600);

        Assert.Equal(_clock.UtcNow.AddHours(1), ((IShopTimeService)time).UtcNow);
        // Two hours are the zone's alone; the debug hour is not added here.
        Assert.Equal(_clock.UtcNow.AddHours(2), ((IStoreTimeService)time).Now);
        Assert.Equal(0, time.GetSecondsUntilNow(_clock.UtcNow));
    }

    void ILogger.Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace) =>
        _logged.Add(message);
}
