/*
 * Provides time points that follow the engine's scaled time. A point stores its distance from now
 * in seconds and lowers it by the delta of each update, so it turns negative once it has passed.
 * The provider creates points and measures the time until them, using the same SpanFrom as Diff.
 */
namespace CountingHouse.App.Time.Synced;

/// <summary>A point that draws nearer with the engine's scaled time, until it is disposed.</summary>
public sealed class EngineScaledVirtualTime : IVirtualTime
{
    private readonly IDisposable _updateSubscription;

    public EngineScaledVirtualTime(double relativeTime, IDispatcher dispatcher)
    {
        RelativeTime = relativeTime;
        var time = EngineLoop.Current.Time;
        _updateSubscription = dispatcher.EveryUpdate.Subscribe(_ => RelativeTime -= time.Delta);
    }

    /// <summary>Seconds from now to this point.</summary>
    public double RelativeTime { get; private set; }

    public TimeSpan Diff(IVirtualTime? rhs) => SpanFrom(RelativeTime, rhs);

    public void Dispose() => _updateSubscription.Dispose();

    /// <summary>
    /// From a start at -4 to an end at 6 the span is 10 seconds. Null gives zero, and a point of
    /// another clock throws.
    /// </summary>
    internal static TimeSpan SpanFrom(double relativeTime, IVirtualTime? time) =>
        time switch
        {
            null => TimeSpan.Zero,
            EngineScaledVirtualTime point => TimeSpan.FromSeconds(point.RelativeTime - relativeTime),
            _ => throw new VirtualTimeConversionException(),
        };
}

public sealed class EngineScaledVirtualTimeProvider(IDispatcher dispatcher) : IVirtualTimeProvider
{
    /// <summary>
    /// Each read creates a point with its own update subscription, which the caller has to dispose.
    /// </summary>
    public IVirtualTime Now => InSecondsFromNow(0);

    public IVirtualTime InSecondsFromNow(double seconds) => new EngineScaledVirtualTime(seconds, dispatcher);

    public TimeSpan RemainingUntil(IVirtualTime? time) => EngineScaledVirtualTime.SpanFrom(0, time);

    public bool IsCompatible(IVirtualTime? other) => other is EngineScaledVirtualTime;
}
