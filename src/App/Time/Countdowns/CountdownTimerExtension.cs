namespace CountingHouse.App.Time.Countdowns;

public static class CountdownTimerExtension
{
    /// <summary>Leaves the timer as it is unless there is time to count.</summary>
    public static bool TryStartFromNow(this ICountdownTimer timer, double seconds)
    {
        if (seconds > 0)
            timer.StartFromNow(seconds);
        return seconds > 0;
    }

    /// <summary>Counts down to a UTC time, or is cancelled if that has passed.</summary>
    public static void RestartTimerTowards(this ICountdownTimer timer, DateTime targetTime, IScheduler scheduler)
    {
        if (!timer.TryStartFromNow((targetTime - scheduler.Now.UtcDateTime).TotalSeconds))
            timer.Cancel();
    }
}
