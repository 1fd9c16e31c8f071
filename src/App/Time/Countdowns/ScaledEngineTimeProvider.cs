/*
 * Passes on the engine's scaled delta and time, read anew on each access, and uses the
 * dispatcher's update as its tick.
 */
namespace CountingHouse.App.Time.Countdowns;

public interface IScaledTimeProvider : IDeltaTimeProvider
{
    float Time { get; }
}

public sealed class ScaledEngineTimeProvider(EngineLoop loop, IDispatcher dispatcher) : IScaledTimeProvider
{
    public EngineTimeType TimeType => EngineTimeType.ScaledTime;

    public float DeltaTime => loop.Time.Delta;

    public float Time => (float)loop.Time.Now;

    public IObservable<Unit> OnUpdate => dispatcher.EveryUpdate;
}
