/*
 * Derives each frame's length from two UTC readings of the platform clock. On a dispatcher update
 * it stores the new delta first and then runs its hook, so listeners of OnUpdate read the delta of
 * the current frame.
 */
namespace CountingHouse.App.Time.Countdowns;

public interface IRealTimeTimeProvider : IDeltaTimeProvider
{
    float Time { get; }
}

/// <summary>Measures frames on the wall clock, so the first one after a pause carries the whole absence.</summary>
public sealed class RealTimeEngineTimeProvider : IRealTimeTimeProvider
{
    private readonly IClock _clock;
    private readonly Hook _onUpdate;
    private DateTime _timeLastFrame;

    public RealTimeEngineTimeProvider(EngineLoop loop, IDispatcher dispatcher, IDisposer disposer)
    {
        _clock = loop.Platform.Clock;
        _onUpdate = new Hook(loop.Log);
        // Makes the first delta run from construction, not from the default date.
        _timeLastFrame = _clock.UtcNow;
        dispatcher.EveryUpdate.Subscribe(Update).AddTo(disposer);
    }

    public EngineTimeType TimeType => EngineTimeType.RealTime;

    public float DeltaTime { get; private set; }

    /// <summary>
    /// Comes from the clock's elapsed time, not from a sum of the deltas.
    /// </summary>
    public float Time => (float)_clock.Elapsed.TotalSeconds;

    public IObservable<Unit> OnUpdate => _onUpdate.AsObservable();

    private void Update()
    {
        var now = _clock.UtcNow;
        DeltaTime = (float)(now - _timeLastFrame).TotalSeconds;
        _timeLastFrame = now;
        _onUpdate.Run();
    }
}
