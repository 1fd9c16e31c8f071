namespace CountingHouse.App.Time.Countdowns;

public enum EngineTimeType
{
    ScaledTime = 0,
    UnscaledTime = 1,
    RealTime = 2,
    GameVirtualTime = 3,
}

public interface IDeltaTimeProvider
{
    EngineTimeType TimeType { get; }
    float DeltaTime { get; }

    /// <summary>Once in each frame in which this kind of time advances.</summary>
    IObservable<Unit> OnUpdate { get; }
}
