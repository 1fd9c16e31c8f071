namespace CountingHouse.Services.Telemetry;

public static class AnalyticsReceivers
{
    /// <summary>Events are raised in the middle of purchases and rewards, which a faulty receiver must not break off.</summary>
    public static void Notify<T>(this IReadOnlyList<T> receivers, ILogger logger, Action<T> call)
    {
        foreach (var receiver in receivers)
        {
            try
            {
                call(receiver);
            }
            catch (Exception exception)
            {
                logger.Error("An analytics receiver failed", exception);
            }
        }
    }
}
