/*
 * Passes on the engine's unscaled delta and time, read anew on each access, and uses the same
 * dispatcher update as the scaled provider.
 */
namespace CountingHouse.App.Time.Countdowns;

public interface IUnscaledTimeProvider : IDeltaTimeProvider
{
    float Time { get; }
}

public sealed class UnscaledEngineTimeProvider(EngineLoop loop, IDispatcher dispatcher) : IUnscaledTimeProvider
{
    public EngineTimeType TimeType => EngineTimeType.UnscaledTime;

    public float DeltaTime => loop.Time.UnscaledDelta;

    public float Time => (float)loop.Time.UnscaledNow;

    public IObservable<Unit> OnUpdate => dispatcher.EveryUpdate;
}
