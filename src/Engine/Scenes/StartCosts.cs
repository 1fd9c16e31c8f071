namespace CountingHouse.Engine.Scenes;

/// <summary>The kinds of work that a start waits for, apart from the runtime and the window.</summary>
public enum StartCost
{
    Content,
    Fonts,
    Meshes,
}

/// <summary>
/// How long the loop's thread has spent on each kind of work, by the platform's clock, so that a slow start can be
/// told apart. Work on other threads is left out: nothing waits for it unless the loop does, and then the wait counts.
/// </summary>
public sealed class StartCosts
{
    private readonly TimeSpan[] _spent = new TimeSpan[Enum.GetValues<StartCost>().Length];
    private IClock? _clock;
    private bool _isMeasuring;

    public TimeSpan this[StartCost cost] => _spent[(int)cost];

    /// <summary>
    /// Counts the time until the result is disposed against the kind of work, on a loop's thread only. Work done
    /// inside other counted work is counted with that.
    /// </summary>
    public static Measurement Measure(StartCost cost)
    {
        if (EngineLoop.CurrentOrNull is not { } loop || loop.Local<StartCosts>() is not { _isMeasuring: false } costs)
            return default;
        costs._clock ??= loop.Platform.Clock;
        costs._isMeasuring = true;
        return new Measurement(costs, cost, costs._clock.Elapsed);
    }

    public readonly struct Measurement(StartCosts? costs, StartCost cost, TimeSpan start) : IDisposable
    {
        public void Dispose()
        {
            if (costs?._clock is not { } clock)
                return;
            costs._isMeasuring = false;
            costs._spent[(int)cost] += clock.Elapsed - start;
        }
    }
}
